namespace Zorodes.Engine.Audio;

/// <summary>
/// One note of a sound: an oscillator gliding from <see cref="Frequency"/> to <see cref="EndFrequency"/> over its
/// hold time, shaped by an envelope and optional filters. Times are seconds from the start of the sound.
/// </summary>
public sealed record SynthLayer
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    public float Frequency { get; init; } = 440f;

    /// <summary>Where the pitch glides to by the end of the hold (exponentially); 0 means no glide.</summary>
    public float EndFrequency { get; init; }

    public float Start { get; init; }

    /// <summary>How long the note is held before its release.</summary>
    public float Duration { get; init; } = 0.1f;

    public Envelope Envelope { get; init; } = new(0.005f, 0.05f, 0.6f, 0.05f);
    public float Volume { get; init; } = 1f;

    /// <summary>Share of the period a square wave is high.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Low-pass cutoff in Hz (0 = none), gliding to <see cref="LowPassEnd"/> when that is set.</summary>
    public float LowPass { get; init; }
    public float LowPassEnd { get; init; }
    public float HighPass { get; init; }

    /// <summary>Pitch wobble in semitones and its rate in Hz.</summary>
    public float VibratoDepth { get; init; }
    public float VibratoRate { get; init; } = 5.5f;

    public float Length => Start + Duration + Envelope.Release;
}
