namespace Zorodes.Engine.Audio;

/// <summary>One playing clip as the frame clock sees it; back ends hang their native handle on it.</summary>
internal sealed class AudioVoice
{
    public int Id;
    public AudioClip Clip = null!;
    public float Volume;
    public float Pitch;
    public bool Loop;
    public bool Paused;

    /// <summary>Seconds into the clip.</summary>
    public double Position;

    public object? Native;

    public void Reset()
    {
        Id = 0;
        Clip = null!;
        Native = null;
        Paused = false;
        Position = 0d;
    }
}
