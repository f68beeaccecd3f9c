namespace Lottery.Views;

/// <summary>The primary button this frame: pressed, held, released, and where it is in screen pixels (y up).</summary>
public readonly record struct LotteryPointer(bool Down, bool Held, bool Up, Vector2 Position)
{
    public static LotteryPointer FromInput() =>
        new(Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
}
