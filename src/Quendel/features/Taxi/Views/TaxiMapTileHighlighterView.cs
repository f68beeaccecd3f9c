/*
 * Builds two ring-and-arrow markers under one object and moves that object onto a map tile. Create
 * leaves both off; Highlight switches on the red one for a captured tile or the template-coloured
 * one otherwise, and Unhighlight switches off both.
 */
namespace Taxi.Views;

/// <summary>The marker over the chooser's current tile: yellow for a quest destination, red for a captured kiosk.</summary>
public sealed class TaxiMapTileHighlighterView : MonoBehaviour
{
    public GameObject? _graphics;
    public GameObject? _capturedGraphics;

    public static TaxiMapTileHighlighterView Create(Transform parent, TaxiTemplateData template)
    {
        var go = new GameObject(template.Name);
        go.transform.SetParent(parent, false);
        var view = go.AddComponent<TaxiMapTileHighlighterView>();
        view._graphics = Marker(go.transform, "Graphics", MessageViewFactory.PaletteColor(TaxiViewParts.Palette(template.Color)));
        view._capturedGraphics = Marker(go.transform, "CapturedGraphics", MessageViewFactory.PaletteColor(PaletteNames.Red));
        view.Unhighlight();
        return view;
    }

    /// <summary>
    /// Only switches a marker on, so a change of kind needs Unhighlight first; the chooser shows
    /// one kind per opening and unhighlights on closing. The position comes from the tile's rootT
    /// when it has one, else from the tile's own transform.
    /// </summary>
    public void Highlight(MapTile mapTile, bool isCaptured)
    {
        (isCaptured ? _capturedGraphics : _graphics)?.SetActive(true);
        if (mapTile.rootT is { } root) transform.position = root.position;
        else transform.position = mapTile.transform.position;
    }

    public void Unhighlight()
    {
        _graphics?.SetActive(false);
        _capturedGraphics?.SetActive(false);
    }

    private static GameObject Marker(Transform parent, string name, Color color)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        PrimitiveParts.Part(root.transform, "Ring", PrimitiveShape.Cylinder, new Vector3(0f, 0.32f, 0f), new Vector3(1.05f, 0.04f, 1.05f), color);
        var arrow = PrimitiveParts.Part(root.transform, "Arrow", PrimitiveShape.Cone, new Vector3(0f, 1.5f, 0f), new Vector3(0.4f, 0.5f, 0.4f), color);
        // Half a turn about X maps up (0, 1, 0) to down (0, -1, 0), towards the ring.
        arrow.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return root;
    }
}
