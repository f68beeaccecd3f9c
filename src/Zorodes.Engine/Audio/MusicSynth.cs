namespace Zorodes.Engine.Audio;

/// <summary>
/// Renders a <see cref="MusicRecipe"/> into one seamless loop: every note that rings past the end wraps to the
/// start, and the final filter runs round the loop twice so its state at the seam matches, so the last sample
/// flows into the first.
/// </summary>
public static class MusicSynth
{
    public static AudioClip CreateClip(MusicRecipe recipe) =>
        AudioClip.Create(recipe.Name, Render(recipe), recipe.SampleRate);

    /// <summary>A clip that renders itself off the main thread the first time it is played or loaded.</summary>
    public static AudioClip CreateDeferredClip(MusicRecipe recipe) =>
        AudioClip.CreateDeferred(recipe.Name, recipe.LengthSamples, recipe.SampleRate, () => Render(recipe));

    public static float[] Render(MusicRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var sr = recipe.SampleRate;
        var buffer = new float[Math.Max(1, recipe.LengthSamples)];
        var beat = recipe.SamplesPerBeat / (float)sr;
        var bar = beat * recipe.BeatsPerBar;
        var rng = new NoiseSource(recipe.Seed);
        var seed = recipe.Seed * 7919;

        for (var b = 0; b < recipe.Bars; b++)
        {
            var chord = recipe.Chords[b];
            if (chord.Length == 0) continue;
            var barStart = b * bar;
            AddPad(buffer, recipe, chord, barStart, bar, ref seed);
            AddBass(buffer, recipe, chord[0], barStart, beat, ref seed);
            AddArpeggio(buffer, recipe, chord, barStart, beat, ref rng, ref seed);
            AddShaker(buffer, recipe, barStart, beat, ref seed);
        }

        SmoothAroundLoop(buffer, 5200f, sr);
        SoundSynth.Normalize(buffer, recipe.Peak);
        return buffer;
    }

    private static void AddPad(float[] buffer, MusicRecipe r, int[] chord, float start, float bar, ref int seed)
    {
        var env = new Envelope(0.9f, 0.6f, 0.8f, 1.4f);
        foreach (var note in chord)
        {
            // Two slightly detuned voices make the pad breathe.
            foreach (var detune in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            {
                SoundSynth.AddLayer(buffer, new SynthLayer
                {
                    Wave = Waveform.Triangle,
                    Frequency = Notes.Hz(note) * MathF.Pow(2f, detune / 12f),
                    Start = start,
                    Duration = bar,
                    Envelope = env,
                    LowPass = 1800f,
                    Volume = r.PadVolume / chord.Length,
                }, r.SampleRate, seed++, wrap: true);
            }
        }
    }

    private static void AddBass(float[] buffer, MusicRecipe r, int root, float start, float beat, ref int seed)
    {
        var note = root;
        while (note >= 48) note -= 12;
        for (var i = 0; i < r.BassBeats.Count; i++)
        {
            var at = r.BassBeats[i];
            var next = i + 1 < r.BassBeats.Count ? r.BassBeats[i + 1] : r.BeatsPerBar;
            SoundSynth.AddLayer(buffer, new SynthLayer
            {
                Wave = Waveform.Sine,
                Frequency = Notes.Hz(note),
                Start = start + at * beat,
                Duration = (next - at) * beat * 0.85f,
                Envelope = new Envelope(0.01f, 0.4f, 0.55f, 0.25f),
                Volume = r.BassVolume,
            }, r.SampleRate, seed++, wrap: true);
        }
    }

    private static void AddArpeggio(float[] buffer, MusicRecipe r, int[] chord, float start, float beat, ref NoiseSource rng, ref int seed)
    {
        var eighth = beat * 0.5f;
        var steps = r.BeatsPerBar * 2;
        for (var i = 0; i < steps; i++)
        {
            var code = r.ArpPattern[i % r.ArpPattern.Count];
            var note = chord[code % 10 % chord.Length] + 12 * (code / 10) + 12;
            // A little variation in loudness keeps the pattern from sounding mechanical.
            var velocity = 0.8f + 0.2f * rng.Next01();
            SoundSynth.AddLayer(buffer, new SynthLayer
            {
                Wave = Waveform.Sine,
                Frequency = Notes.Hz(note),
                Start = start + i * eighth,
                Duration = eighth * 0.5f,
                Envelope = new Envelope(0.006f, 0.35f, 0.15f, 0.35f),
                Volume = r.ArpVolume * velocity,
            }, r.SampleRate, seed++, wrap: true);
        }
    }

    private static void AddShaker(float[] buffer, MusicRecipe r, float start, float beat, ref int seed)
    {
        if (r.ShakerVolume <= 0f) return;
        for (var i = 0; i < r.BeatsPerBar; i++)
        {
            SoundSynth.AddLayer(buffer, new SynthLayer
            {
                Wave = Waveform.Noise,
                Start = start + (i + 0.5f) * beat,
                Duration = 0.02f,
                Envelope = Envelope.Pluck(0.06f, 0.004f),
                HighPass = 6000f,
                Volume = r.ShakerVolume,
            }, r.SampleRate, seed++, wrap: true);
        }
    }

    /// <summary>A gentle low-pass over the loop as a circle: the first pass only settles the filter at the seam.</summary>
    private static void SmoothAroundLoop(float[] buffer, float cutoff, int sampleRate)
    {
        var a = OnePoleFilter.Coefficient(cutoff, sampleRate);
        var f = new OnePoleFilter();
        foreach (var s in buffer) f.LowPass(s, a);
        for (var i = 0; i < buffer.Length; i++) buffer[i] = f.LowPass(buffer[i], a);
    }
}
