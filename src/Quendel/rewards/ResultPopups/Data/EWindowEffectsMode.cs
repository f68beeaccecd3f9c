namespace ResultPopups.Data;

/// <summary>How a window hides: with its animation or at once.</summary>
public enum EWindowEffectsMode
{
    Default = 0,
    WithoutEffects = 1,
}
