namespace BoardWindows.Views;

/// <summary>The battle minigame's screen; nothing beyond the screen base yet.</summary>
public class BattleMiniGameWindow : UIScreen
{
}
