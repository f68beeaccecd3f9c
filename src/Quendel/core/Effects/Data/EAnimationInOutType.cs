namespace Effects.Data;

/// <summary>How an effect appears and disappears.</summary>
public enum EAnimationInOutType
{
    Scaling = 0,
    Fading = 1,
}
