namespace Stats.Data;

/// <summary>Whether a stat row only shows its value or also sells the next level.</summary>
public enum StatKind
{
    Simple = 0,
    Upgradable = 1,
}
