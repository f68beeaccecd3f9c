namespace Decoration.Implementations;

/// <summary>Gives this object its own copy of a material, coloured from a fixed palette, when the scene starts.</summary>
public class MaterialColorChanger : MaterialColorBehaviour
{
    public DecorMaterial? _targetMaterial;
    public Color[]? _colors;

    protected override void Start()
    {
        _renderer = GetComponent<MaterialSlots>();
        if (_targetMaterial is null)
        {
            Error("Material is not assigned!");
            return;
        }
        _materialInstance = new DecorMaterial(_targetMaterial);
        if (_renderer is not null) _renderer.material = _materialInstance;
        ApplyRandomColor();
    }

    protected override void ApplyRandomColor()
    {
        if (_materialInstance is null) return;
        if (_colors is not { Length: > 0 } colors)
        {
            Error("Color array is empty!");
            return;
        }
        Paint(colors);
    }
}
