/*
 * Checks the effect synthesizer at two levels: whole recipes rendered by SoundSynth.Render, and
 * its building blocks, which are the oscillator, the envelope and a gliding layer. The recipe
 * tests compare renders with each other and with limits taken from the recipe. The building-block
 * tests use small hand-made inputs whose results can be worked out on paper.
 */
using Sound.Data;
using Sound.Implementations;
using Zorodes.Engine.Audio;

namespace Quendel.Tests.Sound;

public sealed class SoundSynthTests
{
    public static TheoryData<string> RecipeNames() => [.. SoundRecipes.All.Select(r => r.Name)];

    private static SoundRecipe Recipe(string name) => SoundRecipes.All.Single(r => r.Name == name);

    [Theory]
    [MemberData(nameof(RecipeNames))]
    public void EveryEffectIsRepeatableShortCleanAndAtItsPeak(string name)
    {
        var recipe = Recipe(name);

        var a = SoundSynth.Render(recipe);
        // The second render must equal the first sample for sample, so noise may depend only on
        // the recipe and not on shared random state.
        var b = SoundSynth.Render(recipe);

        Assert.Equal(a, b);
        // A partial sample is rounded up, so a length that works out at 100.2 samples gives 101.
        Assert.Equal((int)MathF.Ceiling(recipe.Length * recipe.SampleRate), a.Length);
        Assert.InRange(a.Length / (float)recipe.SampleRate, 0.01f, 2f);
        Assert.All(a, s => Assert.True(float.IsFinite(s)));
        Assert.Equal(recipe.Peak, a.Max(MathF.Abs), 3);
        Assert.True(MathF.Abs(a[^1]) < 1e-3f, "the tail is cut, not faded");
        // Not a lone spike: there is real sound energy.
        var rms = MathF.Sqrt(a.Sum(s => s * s) / a.Length);
        Assert.True(rms > recipe.Peak * 0.03f, $"rms {rms}");
    }

    [Fact]
    public void NoiseFollowsTheRecipeSeed()
    {
        var roll = SoundRecipes.DiceRoll;

        // The copy differs only in its seed, so any difference in the output comes from the noise.
        var other = SoundSynth.Render(roll with { Seed = roll.Seed + 1 });

        Assert.NotEqual(SoundSynth.Render(roll), other);
    }

    /// <summary>
    /// For a wave of amplitude 1 the root mean square is 1/√2 for a sine, 1 for a square, and 1/√3
    /// for a triangle or saw.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.7071f)]
    [InlineData(Waveform.Square, 1f)]
    [InlineData(Waveform.Triangle, 0.5774f)]
    [InlineData(Waveform.Saw, 0.5774f)]
    public void OscillatorsAreCentredWithTheirTextbookLoudness(Waveform wave, float expectedRms)
    {
        const int N = 44100;
        // The step is 441 / 44100 = 0.01 of a cycle, so 100 samples make one cycle and the loop
        // covers 441 whole cycles. Whole cycles matter because a partial one would pull the mean
        // away from zero.
        const float Dt = 441f / N;
        double sum = 0, sq = 0;
        var phase = 0f;
        for (var i = 0; i < N; i++)
        {
            var s = SoundSynth.Oscillate(wave, phase, Dt);
            sum += s;
            sq += s * s;
            phase += Dt;
            if (phase >= 1f) phase -= 1f;
        }

        Assert.InRange(sum / N, -0.01, 0.01);
        // The band is wider below than above: a square wave may measure from 0.97 to 1.01.
        Assert.InRange(Math.Sqrt(sq / N), expectedRms - 0.03, expectedRms + 0.01);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.2f, 0.75f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.9f, 0.5f)]
    [InlineData(1.1f, 0.125f)]
    [InlineData(1.2f, 0f)]
    [InlineData(5f, 0f)]
    public void EnvelopeRisesDecaysHoldsAndReleases(float t, float level)
    {
        // With these values the level climbs to 1 at 0.1 s and falls to 0.5 at 0.3 s, passing 0.75
        // halfway at 0.2 s. Release starts at the hold time of 1 s and ends at 1.2 s. Halfway
        // through it the level is 0.125, a quarter of the sustain rather than half, so the release
        // is curved and not a straight line.
        var env = new Envelope(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.2f);

        Assert.Equal(level, env.Level(t, hold: 1f), 3);
    }

    [Fact]
    public void AGlideEndsAtItsTargetPitch()
    {
        // The envelope has no attack, decay or release and full sustain, so only the pitch changes
        // over the second.
        var layer = new SynthLayer { Wave = Waveform.Sine, Frequency = 200f, EndFrequency = 800f, Duration = 1f, Envelope = new Envelope(0f, 0f, 1f, 0f) };
        var buffer = new float[44100];

        SoundSynth.AddLayer(buffer, layer, 44100, 1, wrap: false);

        // Zero crossings per 50 ms window: twice the pitch per second, times 0.05.
        Assert.InRange(Crossings(buffer.AsSpan(0, 2205)), 19, 23);
        // At 800 Hz a window would hold 80 crossings. The range reaches lower because the pitch is
        // still rising inside this last window.
        Assert.InRange(Crossings(buffer.AsSpan(44100 - 2205)), 76, 81);
    }

    private static int Crossings(ReadOnlySpan<float> s)
    {
        var n = 0;
        // Zero counts as not negative, so -1, 0, 1 gives one crossing and 1, 0, 1 gives none.
        for (var i = 1; i < s.Length; i++)
            if ((s[i - 1] < 0f) != (s[i] < 0f)) n++;
        return n;
    }
}
