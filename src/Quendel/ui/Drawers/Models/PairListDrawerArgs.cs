namespace Drawers.Models;

/// <summary>The rows of a pair list, in display order.</summary>
public class PairListDrawerArgs
{
    public List<PairDrawerArgs> PairArgsList = new();
}
