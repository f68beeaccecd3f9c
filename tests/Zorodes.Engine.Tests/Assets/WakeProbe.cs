namespace Zorodes.Engine.Tests.Assets;

/// <summary>Counts how many probes woke, to tell templates that slept from ones that ran.</summary>
public sealed class WakeProbe : MonoBehaviour
{
    public static int Awakened;

    public int value;

    protected override void Awake() => Awakened++;
}
