namespace Zorodes.Engine.UI;

/// <summary>How a selectable shows its state: not at all, or by tinting its target graphic.</summary>
public enum SelectableTransition
{
    None,
    ColorTint,
}
