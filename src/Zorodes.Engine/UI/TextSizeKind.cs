namespace Zorodes.Engine.UI;

/// <summary>How a &lt;size&gt; tag's value applies to the component's font size.</summary>
public enum TextSizeKind
{
    /// <summary>No size tag: the component's size.</summary>
    Base,

    /// <summary>An absolute size in local units.</summary>
    Absolute,

    /// <summary>A share of the component's size (percent tags give 0.5 for 50%).</summary>
    Relative,

    /// <summary>Added to the component's size (+N / -N).</summary>
    Offset,
}
