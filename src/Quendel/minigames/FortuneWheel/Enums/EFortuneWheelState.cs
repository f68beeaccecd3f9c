namespace FortuneWheel.Enums;

/// <summary>What the wheel does with the pointer and its speed this frame.</summary>
public enum EFortuneWheelState
{
    None = 0,
    Waiting = 1,
    Swipe = 2,
    Spinning = 3,
    Stopped = 4,
}
