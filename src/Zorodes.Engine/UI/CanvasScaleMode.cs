namespace Zorodes.Engine.UI;

/// <summary>How a root canvas turns reference pixels into window pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>Uses <see cref="Canvas.scaleFactor"/> as set.</summary>
    ConstantPixelSize,

    /// <summary>Scales the reference resolution to the window by <see cref="Canvas.screenMatchMode"/>.</summary>
    ScaleWithScreenSize,
}
