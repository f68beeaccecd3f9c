namespace BoardWindows.Data;

public class NewLevelWindowData : WindowData
{
    /// <summary>The hero level before the level-up.</summary>
    public int prevLevel;
}
