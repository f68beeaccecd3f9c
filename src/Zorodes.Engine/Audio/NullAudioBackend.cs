/*
 * Implements the back end purely as bookkeeping over an AudioVoiceTable. Play hands out an id and
 * the other voice calls look it up, so an id that is 0, unknown or already ended is ignored by
 * setters and reads as Stopped at time 0. Clocks move only in Update, so a voice that isn't
 * looping ends only if frames keep coming.
 */
namespace Zorodes.Engine.Audio;

/// <summary>Plays nothing but keeps every voice's clock, so headless code sees playing, pausing and time as in the window.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly AudioVoiceTable _voices = new();
    private float _master = 1f;

    public string Name => "null";
    public bool IsSilent => true;

    public float MasterVolume
    {
        get => _master;
        set => _master = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>
    /// Freezes the clocks in Update without marking any voice, so GetState still reports Playing
    /// for voices that weren't paused themselves.
    /// </summary>
    public bool Paused { get; set; }

    public int ActiveVoiceCount => _voices.Count;

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime = 0f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        // Start limits volume, pitch and start time to their ranges.
        return _voices.Start(clip, volume, pitch, loop, startTime).Id;
    }

    public void Stop(int voice)
    {
        if (_voices.Find(voice) is { } v) _voices.Remove(v);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (_voices.Find(voice) is { } v) v.Paused = paused;
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.Find(voice) is { } v) v.Volume = Math.Clamp(volume, 0f, 1f);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_voices.Find(voice) is { } v) v.Pitch = AudioVoiceTable.ClampPitch(pitch);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (_voices.Find(voice) is { } v) v.Loop = loop;
    }

    public void SetTime(int voice, float seconds)
    {
        // A time past the end lands one sample before it, so the voice survives until a later
        // Update.
        if (_voices.Find(voice) is { } v) v.Position = AudioVoiceTable.ClampTime(v.Clip, seconds);
    }

    public AudioVoiceState GetState(int voice) => _voices.Find(voice) switch
    {
        null => AudioVoiceState.Stopped,
        { Paused: true } => AudioVoiceState.Paused,
        _ => AudioVoiceState.Playing,
    };

    public float GetTime(int voice) => _voices.Find(voice) is { } v ? (float)v.Position : 0f;

    /// <summary>The volume a voice would play at, before the master volume; -1 for no such voice (tests).</summary>
    public float GetVolume(int voice) => _voices.Find(voice) is { } v ? v.Volume : -1f;

    /// <summary>
    /// There are no native handles to free, hence no callback for ended voices.
    /// </summary>
    public void Update(float deltaSeconds) => _voices.Advance(deltaSeconds, Paused, null);

    public void StopAll() => _voices.Clear(null);

    /// <summary>
    /// Retires the voices; nothing else is held.
    /// </summary>
    public void Dispose() => StopAll();
}
