namespace Zorodes.Engine.Rendering;

/// <summary>Textures released from any thread, waiting for the back end to free their uploaded copies on the render thread.</summary>
internal static class TextureReleaseQueue
{
    private static readonly PerContext ForProcess = EngineContext.Process.Get<PerContext>();
    private static PerContext S => EngineContext.IsScoped ? EngineContext.Current.Get<PerContext>() : ForProcess;

    private static object Gate => S.Gate;
    private static List<Texture2D> Pending => S.Pending;

    public static void Enqueue(Texture2D texture)
    {
        if (texture.NativeId == 0) return;
        lock (Gate) Pending.Add(texture);
    }

    /// <summary>Hands every pending texture to <paramref name="free"/> once.</summary>
    public static void Drain(Action<Texture2D> free)
    {
        lock (Gate)
        {
            if (Pending.Count == 0) return;
            foreach (var t in Pending) free(t);
            Pending.Clear();
        }
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly object Gate = new();
        public readonly List<Texture2D> Pending = new();
    }
}
