namespace Zorodes.Engine.Audio;

/// <summary>How to make one effect: its layers mixed, then scaled so the loudest sample reaches <see cref="Peak"/>.</summary>
public sealed record SoundRecipe(string Name, IReadOnlyList<SynthLayer> Layers)
{
    public const int DefaultSampleRate = 44100;

    public int SampleRate { get; init; } = DefaultSampleRate;
    public int Seed { get; init; } = 1;
    public float Peak { get; init; } = 0.7f;

    public float Length
    {
        get
        {
            var end = 0f;
            foreach (var l in Layers) end = MathF.Max(end, l.Length);
            return end;
        }
    }
}
