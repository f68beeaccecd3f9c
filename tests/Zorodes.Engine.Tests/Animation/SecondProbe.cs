namespace Zorodes.Engine.Tests.Animation;

/// <summary>A second script on the same object, to show every script with the method gets the event.</summary>
public sealed class SecondProbe : MonoBehaviour
{
    public int Ticks;
    public void Tick() => Ticks++;
    public void Throws() => Ticks += 100;
}
