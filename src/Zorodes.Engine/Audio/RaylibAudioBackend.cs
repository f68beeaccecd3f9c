/*
 * Plays clips through raylib by hanging a RaylibVoice on the Native field of a voice from the
 * shared table. Play starts a sound alias or only marks the voice as a stream, which Update later
 * opens and keeps filled. Calls that take a voice id look the voice up first and change nothing
 * when it is not found. Native handles are reached through that field, so ReleaseNative has to run
 * before a voice is dropped or given a new handle.
 */
using Raylib_cs;

namespace Zorodes.Engine.Audio;

/// <summary>
/// Sound through raylib, the only class that calls its audio functions. Clocks come from the shared voice table, so
/// time reads as in the null back end. Plain one-shots play as aliases of one sound per clip; looping voices,
/// voices started part-way and clips still being made play through a stream fed from the clip each frame.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    /// <summary>Frames per stream half-buffer: about 90 ms at 44.1 kHz, room for a slow frame without a gap.</summary>
    private const int StreamFrames = 4096;

    private readonly AudioVoiceTable _voices = new();
    /// <summary>
    /// Keyed by reference, so two clips with equal contents keep separate sounds. Entries stay
    /// until Dispose, which also keeps their clips reachable.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Scratch space shared by the streams: Fill overwrites all of it and hands it to raylib before
    /// the next stream is filled.
    /// </summary>
    private readonly short[] _chunk = new short[StreamFrames];
    private readonly Action<AudioVoice> _release;
    private float _master = 1f;
    private bool _paused;
    private bool _disposed;

    private RaylibAudioBackend()
    {
        _release = ReleaseNative;
    }

    /// <summary>Opens the audio device; without one (CI, no sound card) logs one warning and returns the null back end.</summary>
    public static IAudioBackend CreateOrFallback()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                Log.Warning("[RaylibAudioBackend] No audio device could be opened; sound is off");
                return new NullAudioBackend();
            }
            // Streams take this size when they are loaded, so it is set before the first one
            // exists. It matches the length Fill writes, so one Fill covers one half-buffer.
            Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
            Log.Info("[RaylibAudioBackend] Audio device open");
            return new RaylibAudioBackend();
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"[RaylibAudioBackend] raylib audio is unavailable ({ex.GetType().Name}); sound is off");
            return new NullAudioBackend();
        }
    }

    public string Name => "raylib";
    public bool IsSilent => false;
    public int ActiveVoiceCount => _voices.Count;

    public float MasterVolume
    {
        get => _master;
        set
        {
            // Math.Clamp lets NaN through, so non-finite values become full volume instead; 1.5
            // ends as 1 and -0.2 as 0.
            _master = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            Raylib.SetMasterVolume(_master);
        }
    }

    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value) return;
            _paused = value;
            // A voice paused on its own is skipped: it is halted already, and must stay so when
            // the back end resumes.
            foreach (var v in _voices.Active)
                if (!v.Paused) ApplyPause(v, value);
        }
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime = 0f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var v = _voices.Start(clip, volume, pitch, loop, startTime);
        clip.LoadAudioData();
        // An alias is played from the first sample, so a start at 0.5 s takes the stream path, as
        // does a clip not loaded yet. Such a stream stays unopened until Feed finds the samples
        // ready.
        if (!loop && v.Position == 0d && clip.loadState == AudioDataLoadState.Loaded) StartSound(v);
        else v.Native = new RaylibVoice { IsStream = true };
        if (_paused) ApplyPause(v, true);
        return v.Id;
    }

    public void Stop(int voice)
    {
        if (_voices.Find(voice) is not { } v) return;
        ReleaseNative(v);
        _voices.Remove(v);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (_voices.Find(voice) is not { } v || v.Paused == paused) return;
        v.Paused = paused;
        // While the back end is paused the voice is halted anyway, so just the flag changes; the
        // Paused setter reads it on resume.
        if (!_paused) ApplyPause(v, paused);
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.Find(voice) is not { } v) return;
        v.Volume = Math.Clamp(volume, 0f, 1f);
        ApplyVolumeAndPitch(v);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_voices.Find(voice) is not { } v) return;
        v.Pitch = AudioVoiceTable.ClampPitch(pitch);
        ApplyVolumeAndPitch(v);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (_voices.Find(voice) is not { } v || v.Loop == loop) return;
        v.Loop = loop;
        // A sound alias can't loop; carry on as a stream from where the clock is.
        if (loop && v.Native is RaylibVoice { IsStream: false }) Restream(v);
    }

    public void SetTime(int voice, float seconds)
    {
        if (_voices.Find(voice) is not { } v) return;
        // Set before Restream, since Feed works out the stream's first sample from this clock.
        v.Position = AudioVoiceTable.ClampTime(v.Clip, seconds);
        Restream(v);
    }

    /// <summary>
    /// Shows the voice's own pause flag; a voice halted by the back end's Paused still reads as
    /// Playing.
    /// </summary>
    public AudioVoiceState GetState(int voice) => _voices.Find(voice) switch
    {
        null => AudioVoiceState.Stopped,
        { Paused: true } => AudioVoiceState.Paused,
        _ => AudioVoiceState.Playing,
    };

    public float GetTime(int voice) => _voices.Find(voice) is { } v ? (float)v.Position : 0f;

    public void Update(float deltaSeconds)
    {
        _voices.Advance(deltaSeconds, _paused, _release);
        var active = _voices.Active;
        for (var i = 0; i < active.Count; i++)
            if (active[i].Native is RaylibVoice { IsStream: true } rv) Feed(active[i], rv);
    }

    public void StopAll() => _voices.Clear(_release);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Aliases share the sample data of their base sounds, so they go before the sounds are
        // unloaded.
        StopAll();
        foreach (var s in _sounds.Values) Raylib.UnloadSound(s);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private void StartSound(AudioVoice v)
    {
        var alias = Raylib.LoadSoundAlias(BaseSound(v.Clip));
        var rv = new RaylibVoice { Sound = alias };
        v.Native = rv;
        // Reads v.Native, and runs before PlaySound so the first samples already have the right
        // volume and pitch.
        ApplyVolumeAndPitch(v);
        Raylib.PlaySound(alias);
    }

    private Sound BaseSound(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound)) return sound;
        var pcm = clip.ToPcm16()!;
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                // raylib counts frames here; mono, so one per sample.
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.frequency,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // raylib copies the samples into its own buffer, so the pin can end here.
            sound = Raylib.LoadSoundFromWave(wave);
        }
        _sounds[clip] = sound;
        return sound;
    }

    private void Restream(AudioVoice v)
    {
        ReleaseNative(v);
        v.Native = new RaylibVoice { IsStream = true };
        Feed(v, (RaylibVoice)v.Native);
    }

    /// <summary>
    /// Opens the stream once the clip is loaded, then refills used half-buffers. At 44100 Hz a
    /// clock of 0.5 s starts at sample 22050; a clock past the end starts at the last sample, an
    /// empty clip at 0.
    /// </summary>
    private void Feed(AudioVoice v, RaylibVoice rv)
    {
        var clip = v.Clip;
        if (!rv.Started)
        {
            if (clip.loadState != AudioDataLoadState.Loaded) return;
            rv.Stream = Raylib.LoadAudioStream((uint)clip.frequency, 16, 1);
            // The clock kept running while the clip was being made; join it where it is now.
            rv.Cursor = Math.Clamp((int)(v.Position * clip.frequency), 0, Math.Max(0, clip.samples - 1));
            rv.Started = true;
            ApplyVolumeAndPitch(v);
            // raylib streams have two half-buffers; both get data before playback begins.
            Fill(v, rv);
            Fill(v, rv);
            Raylib.PlayAudioStream(rv.Stream);
            // ApplyPause skips streams that have not started, so a pause made while the clip was
            // loading takes effect here.
            if (v.Paused || _paused) Raylib.PauseAudioStream(rv.Stream);
            return;
        }
        // At most two fills, one per half-buffer, so the loop ends even if raylib goes on
        // reporting free space.
        var guard = 0;
        while (Raylib.IsAudioStreamProcessed(rv.Stream) && guard++ < 2) Fill(v, rv);
    }

    private void Fill(AudioVoice v, RaylibVoice rv)
    {
        var pcm = v.Clip.ToPcm16();
        var chunk = _chunk;
        var n = 0;
        if (pcm is { Length: > 0 })
        {
            while (n < chunk.Length)
            {
                // A looping clip of 3000 samples with the cursor at 2500 gives 500, then 3000,
                // then 596 samples, and leaves the cursor at 596. Without looping the cursor stays
                // at the end, so later fills are pure silence.
                if (rv.Cursor >= pcm.Length)
                {
                    if (!v.Loop) break;
                    rv.Cursor = 0;
                }
                var take = Math.Min(chunk.Length - n, pcm.Length - rv.Cursor);
                Array.Copy(pcm, rv.Cursor, chunk, n, take);
                n += take;
                rv.Cursor += take;
            }
        }
        // raylib wants whole half-buffers; silence after a non-looping clip's end.
        if (n < chunk.Length) Array.Clear(chunk, n, chunk.Length - n);
        fixed (short* data = chunk) Raylib.UpdateAudioStream(rv.Stream, data, chunk.Length);
    }

    private void ApplyVolumeAndPitch(AudioVoice v)
    {
        // A stream not yet started matches neither case; the values stay on the voice and Feed
        // applies them at the start.
        switch (v.Native)
        {
            case RaylibVoice { IsStream: false } s:
                Raylib.SetSoundVolume(s.Sound, v.Volume);
                Raylib.SetSoundPitch(s.Sound, Math.Max(v.Pitch, 0.01f));
                break;
            case RaylibVoice { IsStream: true, Started: true } st:
                Raylib.SetAudioStreamVolume(st.Stream, v.Volume);
                Raylib.SetAudioStreamPitch(st.Stream, Math.Max(v.Pitch, 0.01f));
                break;
        }
    }

    private static void ApplyPause(AudioVoice v, bool paused)
    {
        switch (v.Native)
        {
            case RaylibVoice { IsStream: false } s:
                if (paused) Raylib.PauseSound(s.Sound);
                else Raylib.ResumeSound(s.Sound);
                break;
            case RaylibVoice { IsStream: true, Started: true } st:
                if (paused) Raylib.PauseAudioStream(st.Stream);
                else Raylib.ResumeAudioStream(st.Stream);
                break;
        }
    }

    private void ReleaseNative(AudioVoice v)
    {
        // An unopened stream owns no handle, so it needs no unload. Clearing Native afterwards
        // makes a second call do nothing.
        switch (v.Native)
        {
            case RaylibVoice { IsStream: false } s:
                Raylib.StopSound(s.Sound);
                Raylib.UnloadSoundAlias(s.Sound);
                break;
            case RaylibVoice { IsStream: true, Started: true } st:
                Raylib.StopAudioStream(st.Stream);
                Raylib.UnloadAudioStream(st.Stream);
                break;
        }
        v.Native = null;
    }
}
