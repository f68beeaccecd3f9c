namespace Zorodes.Engine.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Colour and depth, colour from the camera's background.</summary>
    SolidColor,
    /// <summary>Depth only, so this camera draws over the ones before it.</summary>
    Depth,
    Nothing,
}
