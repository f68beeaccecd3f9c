/*
 * Records incoming event calls as strings in one public list, so a test can compare their order,
 * arguments and, for some, the frame they came in. The private receiver on ProbeBase writes to the
 * same list through a cast.
 */
using Zorodes.Engine.Animation;

namespace Zorodes.Engine.Tests.Animation;

/// <summary>A script with one receiver of each supported shape; writes every call it gets into Calls.</summary>
public class EventProbe : ProbeBase
{
    public List<string> Calls = new();

    public void Tick() => Calls.Add("Tick");
    public void Hit(int damage) => Calls.Add($"Hit {damage} @{Time.frameCount}");
    public void Say(string text) => Calls.Add($"Say {text} @{Time.frameCount}");
    public void TakesFloat(float v) => Calls.Add($"float {v}");
    public void TakesEvent(AnimationEvent e) => Calls.Add($"event {e.functionName} {e.stringParameter} {e.animatorStateInfo.IsName("S")}");
    /// <summary>
    /// A null object still leaves an entry, "object null".
    /// </summary>
    public void TakesObject(GameObject? go) => Calls.Add($"object {go?.name ?? "null"}");
    private void Hidden(int v) => Calls.Add($"private {v}");
    public void Overloaded(int v) => Calls.Add($"overload int {v}");
    public void Overloaded(string v) => Calls.Add($"overload string {v}");
    public int Returns(int v)
    {
        Calls.Add($"returns {v}");
        return v;
    }
    /// <summary>
    /// Throws before anything is recorded, so this call leaves no entry in Calls.
    /// </summary>
    public void Throws() => throw new InvalidOperationException("receiver failed");

    protected override void BaseCall() => Calls.Add("override");
}
