namespace Zorodes.Engine.Rendering;

/// <summary>Textures released from any thread, waiting for the back end to free their uploaded copies on the render thread.</summary>
internal static class TextureReleaseQueue
{
    private static readonly object Gate = new();
    private static readonly List<Texture2D> Pending = new();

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
}
