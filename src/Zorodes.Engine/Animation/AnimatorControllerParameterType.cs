namespace Zorodes.Engine.Animation;

public enum AnimatorControllerParameterType
{
    Float,
    Int,
    Bool,
    /// <summary>A bool that stays set until a transition that tests it fires, or ResetTrigger.</summary>
    Trigger,
}
