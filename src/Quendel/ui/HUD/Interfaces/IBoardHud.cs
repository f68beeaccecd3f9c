namespace HUD.Interfaces;

/// <summary>What the board's rules ask of the HUD; the HUD implements it, so rules never reach its singletons.</summary>
public interface IBoardHud
{
    bool IsCharacterScreenShown { get; }

    /// <summary>True while the board is on screen with no window open over it.</summary>
    bool IsBoardFree { get; }

    /// <summary>True while the HUD shows the board, whatever window is open over it.</summary>
    bool IsBoardShown { get; }

    /// <summary>True while a lap event's screen or an overlay message is up; popups that it explains wait for it.</summary>
    bool IsMessageShown { get; }

    /// <summary>The lap events' good and bad counts.</summary>
    void DrawGameEvents();

    void ShowTilePanel(bool show);

    /// <summary>The tile panel for <paramref name="tile"/>, whose button runs <paramref name="openWindow"/>.</summary>
    void DrawTilePanel(Map.Implementations.MapTiles.MapTile tile, Action? openWindow);

    /// <summary>What the throw button does until <see cref="ResetThrowDiceAction"/>.</summary>
    void SetThrowDiceAction(Action? action);

    /// <summary>The move-by-one and move-by-two buttons.</summary>
    void SetMoveButtonsInteractable(bool interactable);

    /// <summary>The dice read-out: both faces, or hidden while the dice fly.</summary>
    void DrawDice(int dieA, int dieB, bool show);

    /// <summary>The not-enough offer for <paramref name="price"/>, opened from <paramref name="source"/>; false without a HUD.</summary>
    bool ShowNotEnoughOffer(CurrencyContainer price, string source);

    /// <summary>False without a HUD; otherwise where its goods row sits on screen (null when not laid out), for coins flying from it.</summary>
    bool TryGetGoodsRowPosition(out System.Numerics.Vector2? position);

    void ResetThrowDiceAction();

    void CloseAllWindows();

    void ShowNewAreaButton(bool show);

    /// <summary>The district name and the goods row, after a district change.</summary>
    void DrawDistrict();

    void SetGameUIState(EGameUIState state);

    void ShowCharacterScreen();

    /// <summary>The fight HUD, drawn opaque and taking taps.</summary>
    void ShowFight();

    /// <summary>Shows the fight HUD or returns the HUD to the board.</summary>
    void DrawFight(bool show);

    /// <summary>The hero the HUD follows; null before the board exists.</summary>
    Hero.Implementations.HeroBehaviour? Hero { get; }

    /// <summary>The experience the HUD shows.</summary>
    PlayerStats.Interfaces.IPlayerExperienceController? Experience { get; }

    /// <summary>Where the throw button sits on screen; null without a HUD.</summary>
    System.Numerics.Vector2? DiceButtonPosition { get; }
}
