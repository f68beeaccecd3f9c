namespace Zorodes.Engine.Audio;

/// <summary>
/// The process's audio back end (silent until the host installs a real one) and the frame hook that moves voice
/// clocks on at the start of each frame. The hook is added with the first sound, so a game without sound pays nothing.
/// </summary>
public static class AudioSystem
{
    private static PerContext S => ContextState<PerContext>.Current;

    static AudioSystem()
    {
        PlayerLoop.Resetting += OnResetting;
    }

    public static IAudioBackend Backend => S.Backend;

    /// <summary>Makes <paramref name="backend"/> current; the old one's voices stop. Returns the old one for the caller to dispose.</summary>
    public static IAudioBackend Install(IAudioBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        var old = S.Backend;
        if (ReferenceEquals(old, backend)) return old;
        old.StopAll();
        backend.MasterVolume = old.MasterVolume;
        backend.Paused = old.Paused;
        S.Backend = backend;
        return old;
    }

    /// <summary>Plays a clip once without a source (UI clicks); returns the voice id, 0 when there is no clip.</summary>
    public static int PlayOneShot(AudioClip? clip, float volume = 1f, float pitch = 1f)
    {
        if (clip is null)
        {
            Log.Warning("[AudioSystem] PlayOneShot without a clip");
            return 0;
        }
        EnsureTicking();
        return S.Backend.Play(clip, volume, pitch, loop: false);
    }

    internal static void EnsureTicking() => S.Hook ??= PlayerLoop.Register(PlayerLoopTiming.Initialization, Tick);

    private static void Tick() => S.Backend.Update(Time.unscaledDeltaTime);

    private static void OnResetting()
    {
        // The loop dropped its hooks; the next sound adds ours again.
        S.Hook = null;
        S.Backend.StopAll();
        S.Backend.MasterVolume = 1f;
        S.Backend.Paused = false;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public IAudioBackend Backend = new NullAudioBackend();
        public IDisposable? Hook;
    }
}
