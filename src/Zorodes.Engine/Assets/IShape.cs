namespace Zorodes.Engine.Assets;

/// <summary>A 2D shape as a signed distance in pixels (negative inside), y down; edges anti-alias from it.</summary>
public interface IShape
{
    float Distance(float x, float y);

    /// <summary>A box holding every point with a distance below zero.</summary>
    Rect Bounds { get; }
}
