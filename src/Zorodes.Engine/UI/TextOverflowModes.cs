namespace Zorodes.Engine.UI;

/// <summary>What happens to text that does not fit its rect.</summary>
public enum TextOverflowModes
{
    /// <summary>Drawn past the rect.</summary>
    Overflow,

    /// <summary>Lines that don't fit are dropped and the last one kept ends in "…".</summary>
    Ellipsis,

    /// <summary>Lines that don't fit are dropped (and a line wider than the rect is cut).</summary>
    Truncate,

    /// <summary>Laid out as Overflow and clipped to the rect.</summary>
    Masking,
}
