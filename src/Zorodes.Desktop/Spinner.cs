using System.Numerics;
using Zorodes.Engine;

namespace Zorodes.Desktop;

/// <summary>Turns its object about the vertical axis.</summary>
public sealed class Spinner : MonoBehaviour
{
    public float DegreesPerSecond = 45f;

    protected override void Update() => transform.Rotate(new Vector3(0, DegreesPerSecond * Time.deltaTime, 0));
}
