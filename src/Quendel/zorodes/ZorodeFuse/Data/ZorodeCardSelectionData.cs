namespace ZorodeFuse.Data;

/// <summary>How many spare copies of one owned card are chosen for the exchange.</summary>
public sealed class ZorodeCardSelectionData
{
    public int SelectedCount;

    /// <summary>The spare copies, fixed when the selection starts.</summary>
    public int AvailableCount;
}
