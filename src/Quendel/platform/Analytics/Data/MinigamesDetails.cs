namespace Analytics.Data;

/// <summary>The analytics record of one minigame play: where it was opened from, which game, how it ended.</summary>
public sealed class MinigamesDetails
{
    public string Source = "";
    public string MinigameType = "";
    public string Status = "";
}
