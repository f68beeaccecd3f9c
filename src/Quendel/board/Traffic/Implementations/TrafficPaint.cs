namespace Traffic.Implementations;

/// <summary>
/// Gives each copy of a vehicle its own body colour: every part named "Paint" takes one colour of the list. The traffic
/// that places the copy paints it, from its district's scenery sequence; a copy nobody paints keeps its template's.
/// </summary>
public sealed class TrafficPaint : MonoBehaviour
{
    public const string PartName = "Paint";

    public Color[] colors = [];

    public void Paint(Random? draws)
    {
        if (colors.Length == 0) return;
        var color = colors[MRandom.Range(draws, 0, colors.Length)];
        foreach (var part in GetComponentsInChildren<MeshRenderer>(true))
            if (part.gameObject.name == PartName) part.color = color;
    }
}
