namespace Zorodes.Engine.Audio;

/// <summary>
/// Mono samples in -1..1 at a sample rate. A deferred clip knows its length up front and makes its samples on a
/// thread-pool thread when first needed (long music loops), so creating one costs nothing. A clip made on first use
/// (short effects) renders on whichever thread first plays or reads it.
/// </summary>
public sealed class AudioClip
{
    private readonly object _gate = new();
    private readonly Func<float[]>? _generate;
    private readonly bool _makeOnCaller;
    private float[]? _samples;
    private short[]? _pcm16;
    private volatile AudioDataLoadState _state;
    private Task? _loading;

    private AudioClip(string name, int frequency, int samples, float[]? data, Func<float[]>? generate, bool makeOnCaller = false)
    {
        _makeOnCaller = makeOnCaller;
        this.name = name;
        this.frequency = Math.Max(1, frequency);
        this.samples = Math.Max(0, samples);
        _samples = data;
        _generate = generate;
        _state = data is null ? AudioDataLoadState.Unloaded : AudioDataLoadState.Loaded;
    }

    public string name { get; set; }

    /// <summary>Sample rate in Hz.</summary>
    public int frequency { get; }

    public int channels => 1;

    /// <summary>Length in samples (frames: the clip is mono).</summary>
    public int samples { get; }

    public float length => samples / (float)frequency;

    public AudioDataLoadState loadState => _state;

    /// <summary>A clip over float samples, which it keeps (no copy); values are clamped to -1..1 on the way out.</summary>
    public static AudioClip Create(string name, float[] samples, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (frequency <= 0)
        {
            Log.Warning($"[AudioClip] '{name}' has sample rate {frequency}; using 44100");
            frequency = 44100;
        }
        return new AudioClip(name, frequency, samples.Length, samples, null);
    }

    public static AudioClip Create(string name, short[] pcm16, int frequency)
    {
        ArgumentNullException.ThrowIfNull(pcm16);
        var data = new float[pcm16.Length];
        for (var i = 0; i < data.Length; i++) data[i] = pcm16[i] / 32768f;
        var clip = Create(name, data, frequency);
        clip._pcm16 = pcm16;
        return clip;
    }

    /// <summary>A clip whose samples come from <paramref name="generate"/>, run once, off the main thread, on first need.</summary>
    public static AudioClip CreateDeferred(string name, int lengthSamples, int frequency, Func<float[]> generate)
    {
        ArgumentNullException.ThrowIfNull(generate);
        return new AudioClip(name, frequency, lengthSamples, null, generate);
    }

    /// <summary>
    /// A clip of <paramref name="lengthSamples"/> whose samples <paramref name="render"/> makes on the calling thread the
    /// first time the clip is played or read, so looking an effect up costs nothing until it is heard.
    /// </summary>
    public static AudioClip CreateOnFirstUse(string name, int lengthSamples, int frequency, Func<float[]> render)
    {
        ArgumentNullException.ThrowIfNull(render);
        if (frequency <= 0)
        {
            Log.Warning($"[AudioClip] '{name}' has sample rate {frequency}; using 44100");
            frequency = 44100;
        }
        return new AudioClip(name, frequency, lengthSamples, null, render, makeOnCaller: true);
    }

    /// <summary>Starts making the samples if they aren't there (at once, for a clip made on first use); true unless loading failed.</summary>
    public bool LoadAudioData()
    {
        if (_state == AudioDataLoadState.Loaded) return true;
        if (_makeOnCaller) return LoadAudioDataNow();
        BeginLoad()?.Start(TaskScheduler.Default);
        return _state != AudioDataLoadState.Failed;
    }

    /// <summary>Makes the samples on the calling thread if needed, or waits for a load in flight (tests, tools, preloading tasks).</summary>
    public bool LoadAudioDataNow()
    {
        if (_state == AudioDataLoadState.Loaded) return true;
        var run = BeginLoad();
        if (run is not null) run.RunSynchronously(TaskScheduler.Default);
        else
        {
            Task? wait;
            lock (_gate) wait = _loading;
            wait?.Wait();
        }
        return _state == AudioDataLoadState.Loaded;
    }

    /// <summary>The not-yet-started load task when this call is the one to start it.</summary>
    private Task? BeginLoad()
    {
        lock (_gate)
        {
            if (_state != AudioDataLoadState.Unloaded || _generate is null) return null;
            _state = AudioDataLoadState.Loading;
            return _loading = new Task(Generate);
        }
    }

    /// <summary>
    /// The samples, or null while they are not made yet; a clip made on first use makes them now. A clip that can make
    /// them again lets them go once it has its 16-bit copy, and renders them anew here if asked later.
    /// </summary>
    public float[]? Samples
    {
        get
        {
            if (_makeOnCaller && _state == AudioDataLoadState.Unloaded) LoadAudioDataNow();
            if (_state != AudioDataLoadState.Loaded) return null;
            return Volatile.Read(ref _samples) ?? MakeAgain();
        }
    }

    /// <summary>Copies samples from <paramref name="offsetSamples"/> into <paramref name="data"/>; false when not loaded.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(data);
        var src = Samples;
        if (src is null || offsetSamples < 0 || offsetSamples >= src.Length) return false;
        var n = Math.Min(data.Length, src.Length - offsetSamples);
        Array.Copy(src, offsetSamples, data, 0, n);
        return true;
    }

    /// <summary>16-bit copy of the samples, made once; null while not loaded.</summary>
    public short[]? ToPcm16()
    {
        var pcm = Volatile.Read(ref _pcm16);
        if (pcm is not null) return pcm;
        var src = Samples;
        if (src is null) return null;
        pcm = new short[src.Length];
        for (var i = 0; i < src.Length; i++) pcm[i] = ToShort(src[i]);
        Interlocked.CompareExchange(ref _pcm16, pcm, null);
        // Players read the 16-bit copy; floats that can be rendered again needn't stay beside it.
        if (_generate is not null)
            lock (_gate) _samples = null;
        return _pcm16;
    }

    internal static short ToShort(float v)
    {
        if (float.IsNaN(v)) return 0;
        return (short)MathF.Round(Math.Clamp(v, -1f, 1f) * 32767f);
    }

    private void Generate()
    {
        try
        {
            _samples = Make();
            _state = AudioDataLoadState.Loaded;
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"[AudioClip] Making '{name}' failed");
            _state = AudioDataLoadState.Failed;
        }
    }

    private float[] Make()
    {
        var data = _generate!();
        if (data.Length != samples)
            Log.Warning($"[AudioClip] '{name}' made {data.Length} samples, expected {samples}; the clip keeps its length");
        if (data.Length < samples) Array.Resize(ref data, samples);
        return data;
    }

    // The floats were let go after the 16-bit copy was made; the generator gives the same ones again.
    private float[]? MakeAgain()
    {
        lock (_gate)
        {
            if (_samples is not null) return _samples;
            try
            {
                return _samples = Make();
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"[AudioClip] Making '{name}' again failed; its float samples are unavailable");
                return null;
            }
        }
    }

    public override string ToString() => $"AudioClip '{name}' {length:0.###} s @ {frequency} Hz";
}
