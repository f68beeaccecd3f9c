/*
 * Resolves a role and scheme to a colour through the bundle and writes it to the graphic. Awake
 * does this by itself when a bundle is already assigned; otherwise set the bundle first and then
 * call ApplyColor, which also finds the graphic on the same object.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ColorPresets;

/// <summary>Colours one graphic with one role of one scheme.</summary>
public class ColorTarget : MonoBehaviour
{
    public ColorPresetBundle? _bundle;
    public Graphic? _graphic;
    public EElementUI _element;
    public EColorPreset _preset;
    public Color _appliedColor;

    protected override void Awake()
    {
        if (_bundle is not null) Apply();
    }

    public void ApplyColor()
    {
        if (_bundle is null)
        {
            Log.Warning("ColorPresetBundle is not assigned.");
            return;
        }
        _graphic ??= GetComponent<Graphic>();
        Apply();
    }

    private void Apply()
    {
        if (_graphic is null)
        {
            Log.Warning("Graphic component not found.");
            return;
        }
        var scheme = _bundle!.GetColorScheme(_preset);
        // Checked before the read so that a missing role leaves the graphic's colour alone instead
        // of turning it transparent.
        if (scheme is null || !scheme.Has(_element))
        {
            Log.Error($"Color not found for Element: {_element}, Preset: {_preset}");
            return;
        }
        _appliedColor = scheme.TryGetColor(_element);
        _graphic.color = _appliedColor;
    }
}
