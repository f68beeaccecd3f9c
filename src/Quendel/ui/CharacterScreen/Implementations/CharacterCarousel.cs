namespace CharacterScreen.Implementations;

/// <summary>The carousel's arithmetic: which character is selected and where each one stands on the endless ring.</summary>
public static class CharacterCarousel
{
    /// <summary>The selected index for an unbounded position; 0 for an empty list.</summary>
    public static int NormalizedPosition(int currentPosition, int count) =>
        count <= 0 ? 0 : ((currentPosition % count) + count) % count;

    /// <summary>Folds x into the band of <paramref name="count"/> slots of <paramref name="distance"/> around 0, so the ring has no ends.</summary>
    public static float Wrap(float x, float distance, int count)
    {
        var hi = distance * count / 2f;
        var lo = -hi;
        var width = hi - lo;
        if (!(width > 0f)) return x;
        if (x > hi) return lo + Fmod(x - lo, width);
        if (x < lo) return hi - Fmod(hi - x, width);
        return x;
    }

    /// <summary>The x of item <paramref name="index"/> when the spring stands at <paramref name="springPosition"/>.</summary>
    public static float ItemX(float springPosition, int index, float distance, int count) =>
        Wrap((springPosition + index) * distance, distance, count);

    /// <summary>The bob multiplier in 0..1: a sine with a period of twice <paramref name="duration"/>.</summary>
    public static float Bob(float time, float duration) =>
        duration > 0f ? 0.5f * MathF.Sin(time * MathF.PI / duration) + 0.5f : 0.5f;

    /// <summary>How far a screen-relative position 0..1 is from the centre: 0 at the centre, 1 at either edge.</summary>
    public static float CenterDistance(float t) => MathF.Abs((t - 0.5f) * 2f);

    private static float Fmod(float a, float b) => a - b * MathF.Truncate(a / b);
}
