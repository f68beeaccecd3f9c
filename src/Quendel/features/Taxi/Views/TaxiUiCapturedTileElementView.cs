/*
 * Builds and fills the captured-kiosk line on top of TaxiLineView, which owns the button and the
 * click stream. A press reports Unit, so a listener learns that a ride was asked but not for which
 * kiosk.
 */
namespace Taxi.Views;

/// <summary>The line that drives to the player's captured kiosks.</summary>
public sealed class TaxiUiCapturedTileElementView : TaxiLineView<Unit>
{
    protected override Unit Clicked => Unit.Default;

    public static TaxiUiCapturedTileElementView Create(Transform parent, string rideLabel)
    {
        var view = Line<TaxiUiCapturedTileElementView>(parent, "CapturedLine");
        var mark = MessageViewFactory.Image(view.transform, "Mark", SpriteIds.Shape(ShapeKind.Shield), PaletteNames.Red, new Vector2(-380f, 0f), new Vector2(80f, 80f));
        mark.raycastTarget = false;
        view._titleText = TaxiViewParts.Label(view.transform, "Title", 36f, new Vector2(-90f, 0f), new Vector2(480f, 120f));
        view.AddRide(rideLabel);
        return view;
    }

    public void Render(string title, string rideCost) => Draw(title, rideCost);
}
