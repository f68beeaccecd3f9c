namespace ZorodeFuse.Data;

/// <summary>How a mini card shows its counter: with plus and minus, or only the chosen number.</summary>
public enum ZorodeCardDisplayMode
{
    Interactive = 0,
    ReadOnly = 1,
}
