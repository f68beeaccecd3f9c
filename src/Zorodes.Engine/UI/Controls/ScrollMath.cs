namespace Zorodes.Engine.UI;

/// <summary>The spring and rubber-band formulas scroll views share.</summary>
public static class ScrollMath
{
    /// <summary>How far content follows a drag beyond its edge: less and less the further it is pulled.</summary>
    public static float RubberDelta(float overStretching, float viewSize)
    {
        if (viewSize <= 0f) return 0f;
        return (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
    }

    /// <summary>Critically damped spring towards <paramref name="target"/>; never overshoots it.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        Spring.SmoothDamp(current, target, ref velocity, smoothTime, deltaTime);
}
