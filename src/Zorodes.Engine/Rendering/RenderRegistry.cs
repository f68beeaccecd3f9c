namespace Zorodes.Engine.Rendering;

/// <summary>
/// Everything that can draw, kept up to date by the components' OnEnable/OnDisable so a frame never searches
/// the scene. Only active, enabled components are listed. Cleared by PlayerLoop.ResetAll.
/// </summary>
public static class RenderRegistry
{
    static RenderRegistry()
    {
        PlayerLoop.Resetting += Clear;
    }

    private static PerContext S => ContextState<PerContext>.Current;

    internal static RegistryList<Camera> Cameras => S.Cameras;
    internal static RegistryList<Renderer> Renderers => S.Renderers;
    internal static RegistryList<Light> Lights => S.Lights;
    internal static RegistryList<IScreenDrawable> ScreenDrawables => S.ScreenDrawables;

    public static int CameraCount => Cameras.Count;
    public static int RendererCount => Renderers.Count;
    public static int ScreenDrawableCount => ScreenDrawables.Count;

    public static void AddScreenDrawable(IScreenDrawable drawable) => ScreenDrawables.Add(drawable);

    public static void RemoveScreenDrawable(IScreenDrawable drawable) => ScreenDrawables.Remove(drawable);

    internal static void Clear()
    {
        Cameras.Clear();
        Renderers.Clear();
        Lights.Clear();
        ScreenDrawables.Clear();
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly RegistryList<Camera> Cameras = new();
        public readonly RegistryList<Renderer> Renderers = new();
        public readonly RegistryList<Light> Lights = new();
        public readonly RegistryList<IScreenDrawable> ScreenDrawables = new();
    }
}
