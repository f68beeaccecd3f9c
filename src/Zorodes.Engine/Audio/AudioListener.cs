namespace Zorodes.Engine.Audio;

/// <summary>The ears of the scene. Its static volume is the master volume of every sound; pause holds them all.</summary>
public sealed class AudioListener : Behaviour
{
    public static float volume
    {
        get => AudioSystem.Backend.MasterVolume;
        set => AudioSystem.Backend.MasterVolume = value;
    }

    public static bool pause
    {
        get => AudioSystem.Backend.Paused;
        set => AudioSystem.Backend.Paused = value;
    }
}
