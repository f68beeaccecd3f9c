using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Decoration.Implementations;

/// <summary>Gives this object its own copy of a material, coloured from a fixed palette, when the scene starts.</summary>
public class MaterialColorChanger : MonoBehaviour
{
    public DecorMaterial? _targetMaterial;
    public Color[]? _colors;

    private DecorMaterial? _materialInstance;
    private MaterialSlots? _renderer;

    public DecorMaterial? MaterialInstance => _materialInstance;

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

    public void ChangeColor()
    {
        if (_materialInstance is null)
        {
            Error("Material instance not initialized!");
            return;
        }
        if (_renderer is null || _renderer.IsDestroyed)
        {
            Error("Renderer not found!");
            return;
        }
        ApplyRandomColor();
    }

    private void ApplyRandomColor()
    {
        if (_materialInstance is null) return;
        if (_colors is not { Length: > 0 } colors)
        {
            Error("Color array is empty!");
            return;
        }
        _materialInstance.color = colors[MRandom.Range(0, colors.Length)];
        _renderer?.Apply();
    }

    private void Error(string message) => Log.Error($"[MaterialColorChanger] {message} ('{name}')");
}
