using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Traffic.Implementations;

/// <summary>Gives each copy of a vehicle its own body colour: every part named "Paint" takes one colour of the list.</summary>
public sealed class TrafficPaint : MonoBehaviour
{
    public const string PartName = "Paint";

    public Color[] colors = [];

    protected override void Awake()
    {
        if (colors.Length == 0) return;
        var color = colors[MRandom.Range(0, colors.Length)];
        foreach (var part in GetComponentsInChildren<MeshRenderer>(true))
            if (part.gameObject.name == PartName) part.color = color;
    }
}
