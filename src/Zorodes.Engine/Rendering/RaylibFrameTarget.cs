using System.Numerics;
using System.Runtime.InteropServices;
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
        // A software rasterizer keeps every draw binned in memory until the frame is shown: handing the camera's
        // draws over now lets it rasterize them and reuse that memory for the screen pass.
        GlFlush.Call();
    }

    public void BeginScreen() { }

    public void EndScreen() => screen.ResetClips();
}

/// <summary>glFlush through the pointer raylib's GL loader filled in; nothing where raylib exports no such pointer.</summary>
internal static unsafe class GlFlush
{
    private static nint _slot = -1;

    /// <summary>Whether raylib's library exports the slot the loader fills (the pointer is null until a window opens).</summary>
    public static bool Found => Slot != 0;

    public static void Call()
    {
        var slot = Slot;
        if (slot == 0) return;
        var flush = (delegate* unmanaged<void>)*(nint*)slot;
        if (flush != null) flush();
    }

    private static nint Slot
    {
        get
        {
            if (_slot != -1) return _slot;
            nint slot = 0;
            if (NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var lib) && NativeLibrary.TryGetExport(lib, "glad_glFlush", out var found))
                slot = found;
            else Log.Warning("[RaylibRenderer] raylib exports no glFlush; the world pass is not flushed before the screen pass");
            return _slot = slot;
        }
    }
}
