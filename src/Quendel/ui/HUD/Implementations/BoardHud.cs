/*
 * Forwards the board's requests to the live UI singletons, mostly GameUI.inst, with UI.inst for
 * the not-enough offer and OverlayUI.inst for messages. It keeps no state and looks the singleton
 * up on each call, so one instance can exist before the HUD does. Without a HUD, commands do
 * nothing and queries answer false or null.
 */
namespace HUD.Implementations;

/// <summary>The board's view of the HUD: the live HUD screens, or nothing before they exist.</summary>
public sealed class BoardHud : IBoardHud
{
    public bool IsCharacterScreenShown => GameUI.inst is { IsCharacterScreenShown: true };

    public bool IsBoardFree => GameUI.inst is { state: EGameUIState.Rovuvora } hud && hud.AreAllWindowsClosed();

    public bool IsBoardShown => GameUI.inst is { state: EGameUIState.Rovuvora };

    /// <summary>
    /// Either source is enough, so an overlay message counts even while GameUI is missing.
    /// Comparing with true turns a null answer into false.
    /// </summary>
    public bool IsMessageShown => GameUI.inst?._gameEventScreen is { rootIsActive: true } || OverlayUI.inst?.IsMessageShown == true;

    public void DrawGameEvents() => GameUI.inst?.DrawGameEvents();

    public void ShowTilePanel(bool show) => GameUI.inst?.ShowTilePanel(show);

    public void DrawTilePanel(Map.Implementations.MapTiles.MapTile tile, Action? openWindow) => GameUI.inst?.DrawTilePanel(tile, openWindow);

    public void SetThrowDiceAction(Action? action) => GameUI.inst?.SetThrowDiceAction(action);

    public void SetMoveButtonsInteractable(bool interactable)
    {
        var hud = GameUI.inst;
        if (hud is null) return;
        // Each button is checked on its own, so one that was not built does not keep the other
        // from being switched.
        hud.moveByOneButton?.SetInteractable(interactable);
        hud.moveByTwoButton?.SetInteractable(interactable);
    }

    public void DrawDice(int dieA, int dieB, bool show) => GameUI.inst?.DrawDice(dieA, dieB, show);

    public bool ShowNotEnoughOffer(CurrencyContainer price, string source)
    {
        if (UI.inst is not { } ui) return false;
        // The null is the bought callback: nothing further runs here after a purchase. The true
        // returned next means the window was requested, not that anything was bought.
        ui.NotEnoughOfferWindow(price, source, null);
        return true;
    }

    public bool TryGetGoodsRowPosition(out System.Numerics.Vector2? position)
    {
        position = null;
        if (GameUI.inst is not { } hud) return false;
        var from = hud.GetGoodsContainerPosition();
        // Zero stands for "no position", so a caller can get true together with null and has to
        // check both.
        if (from != System.Numerics.Vector2.Zero) position = from;
        return true;
    }

    public void ResetThrowDiceAction() => GameUI.inst?.ResetThrowDiceAction();

    public void CloseAllWindows() => GameUI.inst?.CloseAllWindows();

    public void ShowNewAreaButton(bool show) => GameUI.inst?.ShowNewAreaButton(show);

    public void DrawDistrict()
    {
        var hud = GameUI.inst;
        hud?.DrawArea();
        hud?.DrawGoods();
    }

    public void SetGameUIState(EGameUIState state) => GameUI.inst?.SetGameUIState(state);

    public void ShowCharacterScreen() => GameUI.inst?.ShowCharacterScreen();

    public Hero.Implementations.HeroBehaviour? Hero => GameUI.inst?.hero;

    public PlayerStats.Interfaces.IPlayerExperienceController? Experience => GameUI.inst?.Experience;

    public System.Numerics.Vector2? DiceButtonPosition
    {
        get
        {
            var button = GameUI.inst?.rollDiceButton;
            if (button is null) return null;
            var p = button.transform.position;
            return new System.Numerics.Vector2(p.X, p.Y);
        }
    }

    public void DrawFight(bool show) => GameUI.inst?.DrawFight(show);

    public void ShowFight()
    {
        GameUI.inst?.DrawFight(true);
        // Set after DrawFight so that these values are the ones that stand. The group sits on the
        // HUD's root canvas, so it affects the whole HUD and not the fight alone.
        if (GameUI.inst?.rootCanvasGroup is { } group)
        {
            group.alpha = 1f;
            group.blocksRaycasts = true;
        }
    }
}
