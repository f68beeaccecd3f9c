using System.Numerics;
using System.Reactive;
using System.Reactive.Subjects;
using Buttons;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace Taxi.Views;

/// <summary>The line that drives to the player's captured kiosks.</summary>
public sealed class TaxiUiCapturedTileElementView : MonoBehaviour
{
    public Text? _titleText;
    public MButton_Click? _rideButton;
    public Text? _rideCostText;

    private readonly Subject<Unit> _onClicked = new();

    public IObservable<Unit> OnClicked => _onClicked;

    public static TaxiUiCapturedTileElementView Create(Transform parent, string rideLabel)
    {
        var face = MessageViewFactory.Image(parent, "CapturedLine", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero,
            new Vector2(TaxiViewParts.LineWidth, TaxiViewParts.LineHeight));
        var view = face.gameObject.AddComponent<TaxiUiCapturedTileElementView>();
        var mark = MessageViewFactory.Image(face.transform, "Mark", SpriteIds.Shape(ShapeKind.Shield), PaletteNames.Red, new Vector2(-380f, 0f), new Vector2(80f, 80f));
        mark.raycastTarget = false;
        view._titleText = TaxiViewParts.Label(face.transform, "Title", 36f, new Vector2(-90f, 0f), new Vector2(480f, 120f));
        var ride = TaxiViewParts.Button(face.transform, "RideButton", rideLabel, PaletteNames.Green, new Vector2(300f, 0f), new Vector2(240f, 110f));
        ride.buttonText!.rectTransform.anchoredPosition = new Vector2(0f, 18f);
        view._rideButton = ride;
        view._rideCostText = TaxiViewParts.Label(ride.transform, "Cost", 32f, new Vector2(0f, -28f), new Vector2(220f, 44f));
        return view;
    }

    public void Render(string title, string rideCost)
    {
        if (_titleText is not null) _titleText.text = title;
        if (_rideCostText is not null) _rideCostText.text = rideCost;
    }

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);

    public void Click() => _onClicked.OnNext(Unit.Default);

    protected override void Start() => _rideButton?.OnClickSet(Click);

    protected override void OnDestroy() => _onClicked.Dispose();
}
