namespace Minigames.Data;

/// <summary>One entry of the minigames menu.</summary>
public sealed class MiniGameVariant
{
    public Button? OpenButton;
    public EMinigameType MinigameType;
}
