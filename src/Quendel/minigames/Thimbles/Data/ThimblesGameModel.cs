namespace Thimbles_MiniGame.Data;

/// <summary>The swap range of one game; held by a controller, never saved.</summary>
public class ThimblesGameModel : WindowData
{
    public int MinSwaps;
    public int MaxSwaps;
}
