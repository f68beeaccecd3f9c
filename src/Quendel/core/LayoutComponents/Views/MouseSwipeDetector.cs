/*
 * Watches the primary mouse button and raises OnSwipe at release when the drag qualifies. Press
 * stores the start position and time, and Release passes the differences to Classify, which holds
 * the rules and needs no input state. Press must therefore come before Release.
 */
using EngineInput = Zorodes.Engine.Input;

namespace LayoutComponents.Views;

/// <summary>Turns a short, fast pointer drag into a four-way swipe event; diagonal drags give none.</summary>
public sealed class MouseSwipeDetector : MonoBehaviour
{
    /// <summary>
    /// A share of the longer screen side: at 1920 pixels a drag must exceed 144.
    /// </summary>
    public const float MinDistanceShare = 0.075f;
    public const float MaxDuration = 0.2f;
    public const float MaxAngle = 30f;

    public Vector2 startPos;
    public float startTime;

    public event Action<SwipeData>? OnSwipe;

    protected override void Update()
    {
        var pointer = new Vector2(EngineInput.mousePosition.X, EngineInput.mousePosition.Y);
        if (EngineInput.GetMouseButtonDown(0)) Press(pointer, Time.realtimeSinceStartup);
        if (EngineInput.GetMouseButtonUp(0)) Release(pointer, Time.realtimeSinceStartup, UIUtils.ScreenMaxDimension());
    }

    public void Press(Vector2 position, float time)
    {
        startPos = position;
        startTime = time;
    }

    public void Release(Vector2 position, float time, float longSide)
    {
        var direction = Classify(position - startPos, time - startTime, longSide);
        if (direction is { } d) OnSwipe?.Invoke(new SwipeData(d));
    }

    public static (int x, int y)? Classify(Vector2 delta, float elapsed, float longSide)
    {
        // Both limits are strict, so exactly 0.2 seconds is rejected. A zero-length drag also ends
        // here, before Angle would divide by its length.
        if (!(delta.Length() > MinDistanceShare * longSide) || !(elapsed < MaxDuration)) return null;
        // The angle test accepts either vertical direction, then the sign of Y picks one. A drag
        // of (100, 100) lies 45 degrees from both axes and yields null.
        if (Angle(delta, Vector2.UnitY) < MaxAngle || Angle(delta, -Vector2.UnitY) < MaxAngle)
            return delta.Y >= 0 ? (0, 1) : (0, -1);
        if (Angle(delta, Vector2.UnitX) < MaxAngle || Angle(delta, -Vector2.UnitX) < MaxAngle)
            return delta.X >= 0 ? (1, 0) : (-1, 0);
        return null;
    }

    private static float Angle(Vector2 a, Vector2 b)
    {
        var cos = Vector2.Dot(a, b) / (a.Length() * b.Length());
        // Rounding can push the cosine just past 1, where Acos would return NaN.
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * (180f / MathF.PI);
    }
}
