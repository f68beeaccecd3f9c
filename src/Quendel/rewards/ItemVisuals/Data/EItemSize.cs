namespace ItemVisuals.Data;

/// <summary>Which of an item's icons to draw; the numbers are fixed because authored icon sets carry them.</summary>
public enum EItemSize
{
    Default = 0,
    TextSymbolSize = 1,
    TextSymbolSizeColored = 2,
}
