namespace Zorodes.Engine.Audio;

/// <summary>
/// Where sound goes: the sound card, or nowhere when headless. A voice is one playing clip, named by an id above
/// zero that is never reused. Every back end keeps time by the frame clock, so isPlaying and time read the
/// same with or without a sound card. Called on the main thread only.
/// </summary>
public interface IAudioBackend : IDisposable
{
    string Name { get; }

    /// <summary>True when nothing is heard (no device, tests, headless runs).</summary>
    bool IsSilent { get; }

    /// <summary>The listener's volume over every voice, 0..1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Holds every voice where it is, as when the game is paused.</summary>
    bool Paused { get; set; }

    int ActiveVoiceCount { get; }

    /// <summary>Starts <paramref name="clip"/> from <paramref name="startTime"/> seconds; returns the voice id.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime = 0f);

    void Stop(int voice);

    void SetPaused(int voice, bool paused);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    void SetLoop(int voice, bool loop);

    void SetTime(int voice, float seconds);

    AudioVoiceState GetState(int voice);

    /// <summary>Seconds into the clip; 0 for a voice that ended.</summary>
    float GetTime(int voice);

    /// <summary>Moves every voice on by <paramref name="deltaSeconds"/> (unscaled) and retires the ones that ended.</summary>
    void Update(float deltaSeconds);

    void StopAll();
}
