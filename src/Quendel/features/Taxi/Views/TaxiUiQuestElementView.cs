using System.Numerics;
using System.Reactive.Subjects;
using Buttons;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace Taxi.Views;

/// <summary>One quest the taxi can serve: its short text, its progress and the ride button with the energy cost.</summary>
public sealed class TaxiUiQuestElementView : MonoBehaviour
{
    public Text? _titleText;
    public MButton_Click? _rideButton;
    public Text? _rideCostText;
    public Image? _questProgressSlider;

    private readonly Subject<string> _onClicked = new();
    private string _questId = "";

    public IObservable<string> OnClicked => _onClicked;

    public static TaxiUiQuestElementView Create(Transform parent, string rideLabel)
    {
        var face = MessageViewFactory.Image(parent, "QuestLine", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero,
            new Vector2(TaxiViewParts.LineWidth, TaxiViewParts.LineHeight));
        var view = face.gameObject.AddComponent<TaxiUiQuestElementView>();
        view._titleText = TaxiViewParts.Label(face.transform, "Title", 36f, new Vector2(-140f, 22f), new Vector2(580f, 80f));
        view._questProgressSlider = TaxiViewParts.Bar(face.transform, "Progress", new Vector2(-140f, -44f), new Vector2(560f, 30f));
        var ride = TaxiViewParts.Button(face.transform, "RideButton", rideLabel, PaletteNames.Green, new Vector2(300f, 0f), new Vector2(240f, 110f));
        ride.buttonText!.rectTransform.anchoredPosition = new Vector2(0f, 18f);
        view._rideButton = ride;
        view._rideCostText = TaxiViewParts.Label(ride.transform, "Cost", 32f, new Vector2(0f, -28f), new Vector2(220f, 44f));
        return view;
    }

    public string QuestId => _questId;

    public void Render(string questId, string title, string rideCost, float progress)
    {
        _questId = questId;
        if (_titleText is not null) _titleText.text = title;
        if (_rideCostText is not null) _rideCostText.text = rideCost;
        if (_questProgressSlider is not null) _questProgressSlider.fillAmount = Math.Clamp(progress, 0f, 1f);
    }

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);

    /// <summary>What a press of the ride button does; also reached by tests.</summary>
    public void Click() => _onClicked.OnNext(_questId);

    protected override void Start() => _rideButton?.OnClickSet(Click);

    protected override void OnDestroy() => _onClicked.Dispose();
}
