namespace Decoration.Implementations;

/// <summary>An object's renderer with material slots: each part mesh is drawn in the colour of its slot's material.</summary>
public class MaterialSlots : MonoBehaviour
{
    public DecorMaterial?[] sharedMaterials = [];
    public List<Renderer> parts = new();
    public List<int> partSlots = new();

    /// <summary>The first slot's material.</summary>
    public DecorMaterial? material
    {
        get => sharedMaterials.Length > 0 ? sharedMaterials[0] : null;
        set
        {
            if (sharedMaterials.Length == 0) sharedMaterials = new DecorMaterial?[1];
            sharedMaterials[0] = value;
            Apply();
        }
    }

    public void AddPart(Renderer renderer, int slot)
    {
        parts.Add(renderer);
        partSlots.Add(slot);
    }

    protected override void Awake() => Apply();

    /// <summary>Pushes each slot's colour to its parts; parts of a missing slot keep theirs.</summary>
    public void Apply()
    {
        for (var i = 0; i < parts.Count && i < partSlots.Count; i++)
        {
            var slot = partSlots[i];
            if (slot < 0 || slot >= sharedMaterials.Length || sharedMaterials[slot] is not { } m) continue;
            switch (parts[i])
            {
                case MeshRenderer mesh: mesh.color = m.color; break;
                case CustomMeshRenderer custom: custom.color = m.color; break;
                case SpriteRenderer sprite: sprite.color = m.color; break;
            }
        }
    }
}
