namespace Zorodes.Engine.Tests.Animation;

/// <summary>Receivers declared on a base script: private ones are found too, and overrides win.</summary>
public abstract class ProbeBase : MonoBehaviour
{
    private void FromBase() => ((EventProbe)this).Calls.Add("base private");
    protected virtual void BaseCall() { }
}
