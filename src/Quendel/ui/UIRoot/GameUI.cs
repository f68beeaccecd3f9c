using Zorodes.Engine;
using Zorodes.Engine.UI;

/// <summary>
/// The main HUD's state: what it shows, which action the dice button runs and whether windows are open. Its widgets
/// join as the HUD's features land; the rules only talk to this state.
/// </summary>
public sealed class GameUI : MonoBehaviour
{
    public static GameUI? inst;

    public EGameUIState state { get; private set; } = EGameUIState.None;

    public CanvasGroup? rootCanvasGroup;

    /// <summary>The new-district button's visibility; the button itself comes with the district screens.</summary>
    public bool IsNewAreaButtonShown { get; private set; }

    public bool IsTilePanelShown { get; private set; }

    public bool IsFightDrawn { get; private set; }

    /// <summary>Whether the character screen is open; focus changes are ignored meanwhile.</summary>
    public bool IsCharacterScreenShown { get; private set; }

    /// <summary>A replacement for the normal dice throw (granny, jail); null means the normal throw.</summary>
    public Action? ThrowDiceOverride { get; private set; }

    public bool IsInitialized { get; private set; }

    static GameUI() => PlayerLoop.Resetting += static () => inst = null;

    public event Action<EGameUIState>? StateChanged;

    public void PreInit() => inst = this;

    public void Init()
    {
        inst = this;
        IsInitialized = true;
    }

    public void SetGameUIState(EGameUIState newState)
    {
        if (state == newState) return;
        state = newState;
        StateChanged?.Invoke(newState);
    }

    public void ResetThrowDiceAction() => ThrowDiceOverride = null;

    public void SetThrowDiceAction(Action action) => ThrowDiceOverride = action;

    public void DrawFight(bool fight)
    {
        IsFightDrawn = fight;
        SetGameUIState(fight ? EGameUIState.Fight : EGameUIState.Rovuvora);
    }

    public void CloseAllWindows() => IsTilePanelShown = false;

    public void ShowTilePanel(bool show) => IsTilePanelShown = show;

    public bool AreAllWindowsClosed() => !IsTilePanelShown;

    public void ShowNewAreaButton(bool show) => IsNewAreaButtonShown = show;

    /// <summary>The character screen is not built yet: it is reported and stays closed, so the boot goes on.</summary>
    public void ShowCharacterScreen() => Log.Warning("[GameUI] The character screen is not available yet");

    protected override void OnDestroy()
    {
        if (ReferenceEquals(inst, this)) inst = null;
    }
}
