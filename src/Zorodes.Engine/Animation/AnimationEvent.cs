namespace Zorodes.Engine.Animation;

/// <summary>
/// A named call at a point of a clip. Receivers are methods called <see cref="functionName"/> on the animated
/// object's scripts, taking nothing, an int, a float, a string, an object or the event itself.
/// </summary>
public sealed class AnimationEvent
{
    public string functionName = "";

    /// <summary>Seconds from the clip start, or a fraction of its length when <see cref="timeIsNormalized"/>.</summary>
    public float time;

    public bool timeIsNormalized;
    public int intParameter;
    public float floatParameter;
    public string stringParameter = "";
    public object? objectReferenceParameter;

    /// <summary>Set by the builders; when a receiver has overloads, the one taking this kind wins.</summary>
    public AnimationEventParameterKind parameterKind;

    /// <summary>The state that was playing when the event fired (default for clip players).</summary>
    public AnimatorStateInfo animatorStateInfo { get; internal set; }

    /// <summary>Seconds into the clip, fixed when the event is added to a clip.</summary>
    internal float ResolvedTime { get; set; }

    public AnimationEvent() { }

    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    public override string ToString() => $"{functionName} @ {ResolvedTime:0.###}s";
}
