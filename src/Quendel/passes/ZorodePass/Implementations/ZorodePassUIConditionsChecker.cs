namespace ZorodePass.Implementations;

/// <summary>Tooltips and the tutorial wait for the board view.</summary>
public sealed class ZorodePassUIConditionsChecker : IZorodePassUIConditionsChecker
{
    public bool CanShowButtonTooltip() => GameUI.inst is { state: EGameUIState.Rovuvora };

    public bool CanShowTutorial() => CanShowButtonTooltip();
}
