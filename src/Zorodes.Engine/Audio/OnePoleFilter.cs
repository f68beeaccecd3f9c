namespace Zorodes.Engine.Audio;

/// <summary>A one-pole low-pass; its complement is the high-pass. Cheap and smooth enough for effects.</summary>
public struct OnePoleFilter
{
    private float _y;

    public float State
    {
        readonly get => _y;
        set => _y = value;
    }

    public static float Coefficient(float cutoffHz, int sampleRate) =>
        cutoffHz <= 0f ? 1f : 1f - MathF.Exp(-2f * MathF.PI * MathF.Min(cutoffHz, sampleRate * 0.49f) / sampleRate);

    public float LowPass(float x, float coefficient)
    {
        _y += coefficient * (x - _y);
        return _y;
    }

    public float HighPass(float x, float coefficient) => x - LowPass(x, coefficient);
}
