using System.Numerics;
using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>Clears and sets up each camera pass on the raylib context; the painters do the drawing.</summary>
internal sealed class RaylibFrameTarget(RaylibWorldPainter world, RaylibScreenPainter screen) : IFrameTarget
{
    // rlgl's cull modes.
    private const int CullFront = 0;
    private const int CullBack = 1;

    public IWorldPainter WorldPainter => world;
    public IScreenPainter ScreenPainter => screen;
    public int DrawCalls => world.DrawCalls + screen.DrawCalls;

    public void BeginFrame(Color background)
    {
        world.DrawCalls = 0;
        screen.DrawCalls = 0;
        Raylib.ClearBackground(background.ToRaylib());
    }

    public void BeginCamera(Camera camera, in Matrix4x4 view, in Matrix4x4 projection, in SceneLighting lighting)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                Raylib.ClearBackground(camera.backgroundColor.ToRaylib());
                break;
            case CameraClearFlags.Depth:
                // rlgl clears colour and depth together; masking colour leaves only the depth wiped.
                Rlgl.DrawRenderBatchActive();
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }

        // What BeginMode3D does, with our own matrices (raylib's are column-vector, so ours go in transposed).
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        // Our view space is left-handed, which mirrors raylib's winding: the outside faces now turn clockwise.
        Rlgl.SetCullFace(CullFront);
        world.SetLighting(lighting);
    }

    public void EndCamera()
    {
        Raylib.EndMode3D();
        Rlgl.SetCullFace(CullBack);
    }

    public void BeginScreen() { }

    public void EndScreen() => screen.ResetClips();
}
