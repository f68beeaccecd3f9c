/*
 * Holds settings and voice ids, while the voices themselves live in the current back end, reached
 * through AudioSystem. Volume, pitch, loop and mute are stored here for the next Play and also
 * pushed to the main voice if there is one. Play replaces the main voice, PlayOneShot adds to a
 * list, and Stop, which OnDisable also runs, ends them together. Voices can end on their own
 * during a frame tick, so playing state is asked of the back end, not tracked here.
 */
namespace Zorodes.Engine.Audio;

/// <summary>
/// Plays a clip on its object: one main voice (Play/Stop/Pause, looping, time) and any number of one-shots laid
/// over it. Disabling or destroying the source stops everything it plays. Audio ignores the time scale.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>
    /// The scale is kept beside each id so a later volume or mute change can recompute that voice's
    /// level.
    /// </summary>
    private readonly List<(int Voice, float Scale)> _oneShots = new();
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;
    /// <summary>
    /// 0 means no main voice. A nonzero id may belong to a voice that has already ended; ids are
    /// never reused, so it can't reach another sound.
    /// </summary>
    private int _voice;
    /// <summary>
    /// Start position for the next Play, which uses it once and zeroes it.
    /// </summary>
    private float _pendingTime;

    public AudioClip? clip
    {
        get => _clip;
        // Only stores the clip; a voice already sounding keeps its old one until the next Play.
        set => _clip = value;
    }

    public bool playOnAwake { get; set; } = true;

    public float volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            PushVolume();
        }
    }

    public float pitch
    {
        get => _pitch;
        set
        {
            _pitch = AudioVoiceTable.ClampPitch(value);
            // One-shots keep the pitch they started with.
            if (_voice != 0) Backend.SetPitch(_voice, _pitch);
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != 0) Backend.SetLoop(_voice, value);
        }
    }

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            PushVolume();
        }
    }

    /// <summary>True while the main voice or a one-shot is sounding; false when paused, as in the editor engine.</summary>
    public bool isPlaying
    {
        get
        {
            if (Backend.GetState(_voice) == AudioVoiceState.Playing) return true;
            foreach (var (v, _) in _oneShots)
                if (Backend.GetState(v) == AudioVoiceState.Playing) return true;
            return false;
        }
    }

    /// <summary>Seconds into the main clip; set before Play to start part-way.</summary>
    public float time
    {
        get => Backend.GetState(_voice) == AudioVoiceState.Stopped ? _pendingTime : Backend.GetTime(_voice);
        set
        {
            if (Backend.GetState(_voice) == AudioVoiceState.Stopped) _pendingTime = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
            else Backend.SetTime(_voice, value);
        }
    }

    public int timeSamples
    {
        get => _clip is null ? 0 : (int)(time * _clip.frequency);
        set
        {
            // The cast avoids integer division: sample 22050 at 44100 Hz gives 0.5 s, not 0.
            if (_clip is not null) time = value / (float)_clip.frequency;
        }
    }

    private static IAudioBackend Backend => AudioSystem.Backend;

    private float EffectiveVolume => _mute ? 0f : _volume;

    public void Play()
    {
        // Runs before the clip check, so Play without a clip still silences the previous voice.
        StopMain();
        if (_clip is null)
        {
            Log.Warning($"[AudioSource] '{name}' has no clip to play");
            return;
        }
        // Voice clocks move only in the frame hook, so without it the voice would never reach its
        // end.
        AudioSystem.EnsureTicking();
        _voice = Backend.Play(_clip, EffectiveVolume, _pitch, _loop, _pendingTime);
        _pendingTime = 0f;
    }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null)
        {
            Log.Warning($"[AudioSource] '{name}' PlayOneShot without a clip");
            return;
        }
        // Ended one-shots stay listed until the next one starts or Stop clears them; pruning here
        // keeps the list from growing.
        PruneOneShots();
        // Scales above 1 are kept: volume 0.5 with scale 1.5 plays at 0.75.
        var scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f;
        AudioSystem.EnsureTicking();
        _oneShots.Add((Backend.Play(oneShot, EffectiveVolume * scale, _pitch, loop: false), scale));
    }

    public void Stop()
    {
        StopMain();
        foreach (var (v, _) in _oneShots) Backend.Stop(v);
        _oneShots.Clear();
    }

    public void Pause()
    {
        Backend.SetPaused(_voice, true);
        foreach (var (v, _) in _oneShots) Backend.SetPaused(v, true);
    }

    public void UnPause()
    {
        Backend.SetPaused(_voice, false);
        foreach (var (v, _) in _oneShots) Backend.SetPaused(v, false);
    }

    protected override void OnEnable()
    {
        if (playOnAwake && _clip is not null) Play();
    }

    protected override void OnDisable() => Stop();

    private void StopMain()
    {
        if (_voice != 0) Backend.Stop(_voice);
        _voice = 0;
    }

    private void PushVolume()
    {
        if (_voice != 0) Backend.SetVolume(_voice, EffectiveVolume);
        foreach (var (v, scale) in _oneShots) Backend.SetVolume(v, EffectiveVolume * scale);
    }

    /// <summary>
    /// Paused voices are not Stopped, so they stay listed and UnPause can still reach them.
    /// </summary>
    private void PruneOneShots() => _oneShots.RemoveAll(static s => AudioSystem.Backend.GetState(s.Voice) == AudioVoiceState.Stopped);
}
