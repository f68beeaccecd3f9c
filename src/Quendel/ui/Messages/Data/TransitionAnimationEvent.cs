namespace Messages.Data;

/// <summary>Raised by the curtain clips.</summary>
public enum TransitionAnimationEvent
{
    None = 0,
    AfterStart = 1,
    BeforeEnd = 2,
    End = 3,
}
