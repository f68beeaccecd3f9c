namespace Zorodes.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    /// <summary>Random values held at the layer's frequency (white when the frequency is 0).</summary>
    Noise,
}
