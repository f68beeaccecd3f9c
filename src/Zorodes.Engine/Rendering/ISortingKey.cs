namespace Zorodes.Engine.Rendering;

/// <summary>A transparent renderer that sorts by layer and order before distance (sprites, particles).</summary>
internal interface ISortingKey
{
    int SortingLayerValue { get; }
    int SortingOrder { get; }
}
