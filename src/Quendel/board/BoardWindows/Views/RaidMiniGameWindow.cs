namespace BoardWindows.Views;

/// <summary>The raid minigame's screen; nothing beyond the screen base yet.</summary>
public class RaidMiniGameWindow : UIScreen
{
}
