/*
 * Replaces one material slot with a private copy and paints it in a random colour of a preset.
 * Start checks the renderer and the slot, and makes the copy; later repaints go through the base
 * ChangeColor, which logs an error and stops if Start never got that far.
 */
namespace Decoration.Implementations;

/// <summary>Gives one material slot of this object its own copy, coloured from a preset, when the scene starts.</summary>
public class RandomMaterialColors : MaterialColorBehaviour
{
    public RandomColorPreset? _colorPreset;
    public int _materialID;

    protected override void Start()
    {
        _renderer = GetComponent<MaterialSlots>();
        if (_renderer is null || _renderer.sharedMaterials.Length == 0)
        {
            Error("No materials found on Renderer!");
            return;
        }
        var slots = _renderer.sharedMaterials;
        if (_materialID < 0 || _materialID >= slots.Length)
        {
            Error(string.Format("Material ID {0} is out of range! Object has only {1} materials.", _materialID, slots.Length));
            return;
        }
        if (slots[_materialID] is not { } shared)
        {
            Error("No materials found on Renderer!");
            return;
        }
        _materialInstance = new DecorMaterial(shared);
        // The copy must sit in the slot itself: Paint recolours the copy, and the renderer's Apply
        // then reads the colour back from the slot. Objects sharing the old material keep theirs.
        slots[_materialID] = _materialInstance;
        _renderer.sharedMaterials = slots;
        ApplyRandomColor();
    }

    public void ChangeColorImmediately() => ChangeColor();

    protected override void ApplyRandomColor()
    {
        if (_materialInstance is null) return;
        if (_colorPreset is null)
        {
            Error("Color Preset is not assigned!");
            return;
        }
        if (_colorPreset.colors is not { Length: > 0 } colors)
        {
            Error("Color Preset is empty!");
            return;
        }
        Paint(colors);
    }
}
