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

    internal static RegistryList<Camera> Cameras { get; } = new();
    internal static RegistryList<Renderer> Renderers { get; } = new();
    internal static RegistryList<Light> Lights { get; } = new();
    internal static RegistryList<IScreenDrawable> ScreenDrawables { get; } = new();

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
}
