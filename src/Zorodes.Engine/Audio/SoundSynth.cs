namespace Zorodes.Engine.Audio;

/// <summary>
/// Renders recipes into samples. Pure and deterministic: the same recipe always gives the same samples, because
/// noise comes from the recipe's seed, never from a shared random source.
/// </summary>
public static class SoundSynth
{
    /// <summary>Short fade at the very end so a cut-off tail never clicks.</summary>
    private const float EndFadeSeconds = 0.004f;

    public static AudioClip CreateClip(SoundRecipe recipe, string? name = null) =>
        AudioClip.Create(name ?? recipe.Name, Render(recipe), recipe.SampleRate);

    /// <summary>The same clip as <see cref="CreateClip"/>, rendered the first time it is played or read.</summary>
    public static AudioClip CreateClipOnFirstUse(SoundRecipe recipe, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return AudioClip.CreateOnFirstUse(name ?? recipe.Name, LengthSamples(recipe), recipe.SampleRate, () => Render(recipe));
    }

    /// <summary>How many samples <see cref="Render"/> makes for <paramref name="recipe"/>.</summary>
    public static int LengthSamples(SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return Math.Max(1, (int)MathF.Ceiling(recipe.Length * SampleRateOf(recipe)));
    }

    private static int SampleRateOf(SoundRecipe recipe) => recipe.SampleRate > 0 ? recipe.SampleRate : SoundRecipe.DefaultSampleRate;

    public static float[] Render(SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var sr = SampleRateOf(recipe);
        var buffer = new float[LengthSamples(recipe)];
        for (var i = 0; i < recipe.Layers.Count; i++)
            AddLayer(buffer, recipe.Layers[i], sr, recipe.Seed * 1009 + i, wrap: false);
        FadeEnd(buffer, (int)(EndFadeSeconds * sr));
        Normalize(buffer, recipe.Peak);
        return buffer;
    }

    /// <summary>
    /// Mixes one layer into <paramref name="buffer"/>. With <paramref name="wrap"/> the part past the end continues at
    /// the start, which is what makes a loop seamless: a note ringing over the loop point rings into its beginning.
    /// </summary>
    public static void AddLayer(float[] buffer, SynthLayer layer, int sampleRate, int seed, bool wrap)
    {
        var len = buffer.Length;
        if (len == 0 || layer.Volume == 0f) return;
        var start = (int)MathF.Round(layer.Start * sampleRate);
        var count = (int)MathF.Ceiling((layer.Duration + layer.Envelope.Release) * sampleRate);
        var hold = MathF.Max(layer.Duration, 0f);
        var f0 = MathF.Max(layer.Frequency, 0f);
        var glide = layer.EndFrequency > 0f && f0 > 0f ? MathF.Log(layer.EndFrequency / f0) : 0f;
        var lp0 = layer.LowPass;
        var lpGlide = layer.LowPassEnd > 0f && lp0 > 0f ? MathF.Log(layer.LowPassEnd / lp0) : 0f;
        var lpCoef = OnePoleFilter.Coefficient(lp0, sampleRate);
        var hpCoef = layer.HighPass > 0f ? OnePoleFilter.Coefficient(layer.HighPass, sampleRate) : 0f;
        var noise = new NoiseSource(seed);
        var held = noise.Next();
        var holdPhase = 0f;
        var phase = 0f;
        var lp = new OnePoleFilter();
        var hp = new OnePoleFilter();
        var duty = Math.Clamp(layer.Duty, 0.05f, 0.95f);

        for (var i = 0; i < count; i++)
        {
            var index = start + i;
            if (index >= len)
            {
                if (!wrap) break;
                index %= len;
            }
            else if (index < 0) continue;

            var t = i / (float)sampleRate;
            var env = layer.Envelope.Level(t, hold);
            var progress = hold > 0f ? MathF.Min(t / hold, 1f) : 1f;
            var f = glide != 0f ? f0 * MathF.Exp(glide * progress) : f0;
            if (layer.VibratoDepth != 0f)
                f *= MathF.Pow(2f, layer.VibratoDepth / 12f * MathF.Sin(2f * MathF.PI * layer.VibratoRate * t));
            var dt = MathF.Min(f / sampleRate, 0.5f);

            float s;
            if (layer.Wave == Waveform.Noise)
            {
                if (f <= 0f) held = noise.Next();
                else
                {
                    holdPhase += dt;
                    if (holdPhase >= 1f)
                    {
                        holdPhase -= 1f;
                        held = noise.Next();
                    }
                }
                s = held;
            }
            else s = Oscillate(layer.Wave, phase, dt, duty);
            phase += dt;
            if (phase >= 1f) phase -= 1f;

            if (lp0 > 0f)
            {
                if (lpGlide != 0f) lpCoef = OnePoleFilter.Coefficient(lp0 * MathF.Exp(lpGlide * progress), sampleRate);
                s = lp.LowPass(s, lpCoef);
            }
            if (hpCoef > 0f) s = hp.HighPass(s, hpCoef);
            buffer[index] += s * env * layer.Volume;
        }
    }

    /// <summary>One sample of a band-limited-ish oscillator at <paramref name="phase"/> (0..1); dt is the phase step.</summary>
    public static float Oscillate(Waveform wave, float phase, float dt, float duty = 0.5f)
    {
        switch (wave)
        {
            case Waveform.Sine:
                return MathF.Sin(2f * MathF.PI * phase);
            case Waveform.Triangle:
                return 1f - 4f * MathF.Abs(phase - 0.5f);
            case Waveform.Saw:
                return 2f * phase - 1f - PolyBlep(phase, dt);
            case Waveform.Square:
            {
                var v = phase < duty ? 1f : -1f;
                v += PolyBlep(phase, dt);
                var p2 = phase - duty;
                if (p2 < 0f) p2 += 1f;
                return v - PolyBlep(p2, dt);
            }
            default:
                return 0f;
        }
    }

    /// <summary>Scales so the loudest sample is <paramref name="peak"/>, and zeroes anything not a number.</summary>
    public static void Normalize(float[] buffer, float peak)
    {
        var max = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (!float.IsFinite(buffer[i])) buffer[i] = 0f;
            max = MathF.Max(max, MathF.Abs(buffer[i]));
        }
        if (max <= 0f) return;
        var k = Math.Clamp(peak, 0f, 1f) / max;
        for (var i = 0; i < buffer.Length; i++) buffer[i] *= k;
    }

    private static void FadeEnd(float[] buffer, int samples)
    {
        samples = Math.Min(samples, buffer.Length);
        for (var i = 0; i < samples; i++) buffer[buffer.Length - 1 - i] *= i / (float)samples;
    }

    // Softens the jump of square and saw edges, so high notes don't alias into a buzz.
    private static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
