using static Map.Views.PrimitiveParts;

namespace ZorodeCharacter.Views;

/// <summary>
/// One body part on one joint of a character: its pieces come from a shared variant mesh and are painted in the
/// part's material, so a skin can swap the shape or the colour of a part without rebuilding the figure.
/// </summary>
public sealed class ZorodeBodypartRenderer : MonoBehaviour
{
    public ZorodeBodypartType type;

    /// <summary>Which joint of the variant this renderer draws ("head", "chest", "sleeve", "hand", ...).</summary>
    public string role = "";

    public Color material = Color.white;
    public Color skin = ZorodeCharacterLook.SkinTone;
    public Color hair = ZorodeCharacterLook.DefaultHair;

    public ZorodeBodypartMesh? mesh;

    /// <summary>How far the part is washed towards white by a hit, 0 to 1.</summary>
    public float flash { get; private set; }
    public readonly List<MeshRenderer> meshRenderers = new();

    public static readonly Color Light = Color.FromHex("#F5F7FA");
    public static readonly Color Dark = Color.FromHex("#1B2030");

    /// <summary>Paints the part in another material; skin, hair and trims keep their own tones.</summary>
    public void SetMaterial(Color newMaterial)
    {
        material = newMaterial;
        Repaint();
    }

    /// <summary>Washes the part towards white, as a blow lands; 0 paints it in its own colours again.</summary>
    public void SetFlash(float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount == flash) return;
        flash = amount;
        Repaint();
    }

    private void Repaint()
    {
        if (mesh is null) return;
        var pieces = mesh.Pieces(role);
        for (var i = 0; i < meshRenderers.Count && i < pieces.Count; i++) meshRenderers[i].color = Painted(pieces[i].Tone);
    }

    public void SetMeshAndMaterial(ZorodeBodypartMesh newMesh, Color newMaterial)
    {
        material = newMaterial;
        UpdateMeshRenderer(newMesh);
    }

    /// <summary>Replaces the part's pieces with those the new variant gives this joint.</summary>
    public void UpdateMeshRenderer(ZorodeBodypartMesh newMesh)
    {
        foreach (var r in meshRenderers)
            if (r.IsAlive()) Destroy(r.gameObject);
        meshRenderers.Clear();
        mesh = newMesh;
        foreach (var piece in newMesh.Pieces(role))
            meshRenderers.Add(Part(transform, role, piece.Shape, piece.Position, piece.Scale, Painted(piece.Tone)));
    }

    private Color Painted(ZorodeBodypartTone tone) => flash > 0f ? Color.Lerp(ToneColor(tone), Color.white, flash) : ToneColor(tone);

    private Color ToneColor(ZorodeBodypartTone tone) => tone switch
    {
        ZorodeBodypartTone.Shade => new Color(material.r * 0.7f, material.g * 0.7f, material.b * 0.7f, material.a),
        ZorodeBodypartTone.Skin => skin,
        ZorodeBodypartTone.Hair => hair,
        ZorodeBodypartTone.Light => Light,
        ZorodeBodypartTone.Dark => Dark,
        _ => material,
    };
}
