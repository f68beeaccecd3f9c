namespace ZorodePass.Interfaces;

/// <summary>Whether the HUD can show the pass button's tooltip or the pass tutorial now.</summary>
public interface IZorodePassUIConditionsChecker
{
    bool CanShowButtonTooltip();

    bool CanShowTutorial();
}
