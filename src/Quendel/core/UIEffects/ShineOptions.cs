namespace UIEffects;

/// <summary>Authored shine settings; the band width is passed to the material halved.</summary>
public class ShineOptions
{
    /// <summary>Width of the shine band, 0..1 of the image.</summary>
    public float Width = 0.1f;
}
