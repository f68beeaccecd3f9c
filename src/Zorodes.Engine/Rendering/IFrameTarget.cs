using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>What a back end does for <see cref="FrameDrawer"/>: clears, camera passes and the screen pass.</summary>
internal interface IFrameTarget
{
    IWorldPainter WorldPainter { get; }
    IScreenPainter ScreenPainter { get; }

    /// <summary>Draw requests issued since <see cref="BeginFrame"/>.</summary>
    int DrawCalls { get; }

    void BeginFrame(Color background);

    /// <summary>Clears as the camera asks and sets its matrices (row-vector world-to-view and view-to-clip).</summary>
    void BeginCamera(Camera camera, in Matrix4x4 view, in Matrix4x4 projection, in SceneLighting lighting);

    void EndCamera();

    void BeginScreen();

    void EndScreen();
}
