/*
 * Renders each music recipe and checks the samples for length, peak level, silent bars and a
 * smooth loop point. The rendered loops come from a fixture that xUnit creates once for the class
 * and shares between tests, so tests must only read the arrays. The last test renders a loop again
 * through a deferred clip and compares it with the shared one.
 */
using Sound.Data;
using Sound.Implementations;
using Zorodes.Engine.Audio;

namespace Quendel.Tests.Sound;

/// <summary>Each loop is rendered once for the class; rendering takes a moment.</summary>
public sealed class RenderedLoops
{
    /// <summary>
    /// Everything is rendered when the fixture is constructed. Recipe names act as keys, so two
    /// recipes with one name would make ToDictionary throw and fail the whole class.
    /// </summary>
    private readonly Dictionary<string, float[]> _loops = MusicRecipes.All.ToDictionary(r => r.Name, MusicSynth.Render);

    public float[] this[string name] => _loops[name];
}

public sealed class MusicSynthTests(RenderedLoops loops) : IClassFixture<RenderedLoops>
{
    public static TheoryData<string> LoopNames() => [.. MusicRecipes.All.Select(r => r.Name)];

    private static MusicRecipe Recipe(string name) => MusicRecipes.All.Single(r => r.Name == name);

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void LoopIsTwentyToFortySecondsOfCleanSound(string name)
    {
        var recipe = Recipe(name);
        var s = loops[name];

        Assert.Equal(recipe.LengthSamples, s.Length);
        Assert.InRange(s.Length / (float)recipe.SampleRate, 20f, 40f);
        Assert.All(s, v => Assert.True(float.IsFinite(v)));
        // The loudest sample in either direction must match the recipe's peak to three decimals.
        Assert.Equal(recipe.Peak, s.Max(MathF.Abs), 3);
        // Every bar has music in it, none is left silent.
        var bar = recipe.SamplesPerBeat * recipe.BeatsPerBar;
        for (var b = 0; b < recipe.Bars; b++)
        {
            // Each bar is measured by its root mean square, so a single click in an otherwise
            // empty bar would hardly raise the value above the 0.03 floor.
            var part = s.AsSpan(b * bar, bar);
            var sq = 0d;
            foreach (var v in part) sq += v * v;
            Assert.True(Math.Sqrt(sq / bar) > 0.03, $"bar {b} is nearly silent");
        }
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void LastSampleFlowsIntoTheFirst(string name)
    {
        var s = loops[name];

        var seam = MathF.Abs(s[0] - s[^1]);
        // A loop of n samples has n - 1 inner steps. Once they are sorted, the index at 99% marks
        // a size that about one step in a hundred exceeds; with 1,000,000 steps that is index
        // 990,000.
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);

        // The jump over the loop point is no bigger than an ordinary step inside the loop.
        Assert.True(seam <= steps[(int)(steps.Length * 0.99)], $"seam {seam} vs 99th percentile step {steps[(int)(steps.Length * 0.99)]}");
    }

    [Fact]
    public void DeferredClipKnowsItsLengthAndRendersTheSameSamplesWhenLoaded()
    {
        var recipe = MusicRecipes.Calm1;

        var clip = MusicSynth.CreateDeferredClip(recipe);

        Assert.Equal(AudioDataLoadState.Unloaded, clip.loadState);
        // No sample array exists yet, so the count and length checked next have to come from the
        // recipe.
        Assert.Null(clip.Samples);
        Assert.Equal(recipe.LengthSamples, clip.samples);
        Assert.Equal(recipe.LengthSamples / (float)recipe.SampleRate, clip.length, 4);
        Assert.True(clip.LoadAudioDataNow());
        Assert.Equal(loops[recipe.Name], clip.Samples);
    }
}
