namespace CameraTransitions.Data;

/// <summary>One authored camera move between two scene points, with curves for the travelled fraction and the zoom.</summary>
public struct CameraTransition
{
    public Transform? Start;
    public Transform? End;
    public float Time;
    /// <summary>Pause after the move; only a sequence uses it.</summary>
    public float Delay;
    public AnimationCurve? PositionCurve;
    public AnimationCurve? ZoomCurve;
}
