namespace Zorodes.Engine.Audio;

/// <summary>Attack, decay and release in seconds, sustain as a level 0..1; the note is held for its duration, then released.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A hit that dies away on its own: quick attack, decay to silence.</summary>
    public static Envelope Pluck(float decay, float attack = 0.002f) => new(attack, decay, 0f, 0.01f);

    /// <summary>Level at <paramref name="t"/> seconds into a note held for <paramref name="hold"/> seconds.</summary>
    public float Level(float t, float hold)
    {
        if (t < 0f) return 0f;
        if (t < hold) return Held(t);
        var r = Release > 0f ? 1f - (t - hold) / Release : 0f;
        if (r <= 0f) return 0f;
        // Squared release sounds smoother than a straight line.
        return Held(hold) * r * r;
    }

    private float Held(float t)
    {
        if (t < Attack) return Attack > 0f ? t / Attack : 1f;
        t -= Attack;
        if (t < Decay) return 1f - (1f - Sustain) * (t / Decay);
        return Sustain;
    }
}
