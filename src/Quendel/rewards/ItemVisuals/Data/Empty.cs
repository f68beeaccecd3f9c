namespace ItemVisuals.Data;

/// <summary>Nothing to draw.</summary>
public sealed class Empty : ItemVisual
{
    public Empty() : base("", EItemType.None) { }
}
