namespace ZorodeCards.Models;

/// <summary>An owned zorode card.</summary>
public class ZorodeCard
{
    /// <summary>The zorode template id.</summary>
    public int ID;
    public int level;
    public int count;
}
