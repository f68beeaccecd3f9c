using Zorodes.Engine;

namespace Zorodes.Bench;

/// <summary>Bobs its object up and down: one cheap Update and one transform write per frame.</summary>
public sealed class Bobber : MonoBehaviour
{
    public float Phase;

    protected override void Update()
    {
        var p = transform.localPosition;
        p.Y = MathF.Sin(Time.time * 2f + Phase) * 0.25f;
        transform.localPosition = p;
    }
}
