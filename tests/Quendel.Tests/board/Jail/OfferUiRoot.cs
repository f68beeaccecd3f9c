using NotEnoughPopup.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.Jail;

/// <summary>The UI root over a HUD, with only its not-enough offer popup given.</summary>
public static class OfferUiRoot
{
    public static UI Install(GameUI hud, INotEnoughPopupController offers)
    {
        var ui = new GameObject("UI").AddComponent<UI>();
        ui.gameUI = hud;
        TestServices.Bind(ui);
        ui.Init(null, null, null, offers, null, null, null, null, null);
        return ui;
    }
}
