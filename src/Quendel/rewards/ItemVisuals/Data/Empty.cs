namespace ItemVisuals.Data;

/// <summary>Nothing to draw.</summary>
public sealed record Empty() : ItemVisual("", EItemType.None);
