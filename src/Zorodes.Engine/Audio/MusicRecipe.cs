namespace Zorodes.Engine.Audio;

/// <summary>
/// A calm loop: one chord per bar (MIDI notes, lowest first), played as a soft pad, a bass on the root and an
/// arpeggio in eighth notes. The loop is exactly <see cref="Bars"/> bars long.
/// </summary>
public sealed record MusicRecipe(string Name, float Bpm, IReadOnlyList<int[]> Chords)
{
    public int SampleRate { get; init; } = SoundRecipe.DefaultSampleRate;
    public int BeatsPerBar { get; init; } = 4;
    public int Seed { get; init; } = 1;

    /// <summary>Which chord tone each eighth note of a bar plays; 10 and up means that tone an octave higher.</summary>
    public IReadOnlyList<int> ArpPattern { get; init; } = [0, 1, 2, 10, 2, 1, 11, 2];

    /// <summary>Bass notes per bar, on these beats.</summary>
    public IReadOnlyList<int> BassBeats { get; init; } = [0, 2];

    public float PadVolume { get; init; } = 0.32f;
    public float BassVolume { get; init; } = 0.5f;
    public float ArpVolume { get; init; } = 0.22f;
    public float ShakerVolume { get; init; } = 0.04f;
    public float Peak { get; init; } = 0.6f;

    public int Bars => Chords.Count;

    /// <summary>Whole samples per beat, so the loop has an exact length and bars never drift.</summary>
    public int SamplesPerBeat => (int)MathF.Round(60f / Bpm * SampleRate);

    public int LengthSamples => SamplesPerBeat * BeatsPerBar * Bars;
}
