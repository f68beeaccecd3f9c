namespace ZorodeWindow.Data;

/// <summary>What the zorode window shows: an owned card (-1 the hero's) flying in from the tapped card.</summary>
public class ZorodeWindowData : WindowData
{
    public int zorodeID;
    public EGameUIState fromState;
    public Vector2 startPosition;

    /// <summary>Called after every successful merge.</summary>
    public Action? _onUpgradedRang;
}
