namespace Zorodes.Engine.Animation;

/// <summary>Which parameter an event was authored with; picks the receiver overload when a method has several.</summary>
public enum AnimationEventParameterKind
{
    None,
    Int,
    Float,
    String,
    Object,
}
