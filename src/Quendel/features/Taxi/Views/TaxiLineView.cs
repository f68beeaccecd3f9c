namespace Taxi.Views;

/// <summary>A line of the rides list: its title and the ride button with the energy cost; a press reports <see cref="Clicked"/>.</summary>
public abstract class TaxiLineView<T> : MonoBehaviour
{
    public Text? _titleText;
    public MButton_Click? _rideButton;
    public Text? _rideCostText;

    private readonly Subject<T> _onClicked = new();

    public IObservable<T> OnClicked => _onClicked;

    /// <summary>What a press of the ride button reports.</summary>
    protected abstract T Clicked { get; }

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);

    /// <summary>What a press of the ride button does; also reached by tests.</summary>
    public void Click() => _onClicked.OnNext(Clicked);

    /// <summary>The line's light face across the list, carrying the view.</summary>
    protected static TView Line<TView>(Transform parent, string name) where TView : TaxiLineView<T>
    {
        var face = MessageViewFactory.Image(parent, name, SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero,
            new Vector2(TaxiViewParts.LineWidth, TaxiViewParts.LineHeight));
        return face.gameObject.AddComponent<TView>();
    }

    /// <summary>The ride button at the line's right end, its cost under the word.</summary>
    protected void AddRide(string rideLabel)
    {
        var ride = TaxiViewParts.Button(transform, "RideButton", rideLabel, PaletteNames.Green, new Vector2(300f, 0f), new Vector2(240f, 110f));
        ride.buttonText!.rectTransform.anchoredPosition = new Vector2(0f, 18f);
        _rideButton = ride;
        _rideCostText = TaxiViewParts.Label(ride.transform, "Cost", 32f, new Vector2(0f, -28f), new Vector2(220f, 44f));
    }

    protected void Draw(string title, string rideCost)
    {
        if (_titleText is not null) _titleText.text = title;
        if (_rideCostText is not null) _rideCostText.text = rideCost;
    }

    protected override void Start() => _rideButton?.OnClickSet(Click);

    protected override void OnDestroy() => _onClicked.Dispose();
}
