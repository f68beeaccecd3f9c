namespace ColorPresets;

/// <summary>The shipped bundle: each scheme's roles drawn from the named palette of the asset database.</summary>
public static class ColorPresetBundleDefaults
{
    // Scheme -> palette names for its Button, Main and Label roles.
    private static readonly (EColorPreset scheme, string button, string main, string label)[] Schemes =
    [
        (EColorPreset.Positive, "button_green", "text_white", "text_white"),
        (EColorPreset.Aggresive, "button_red", "text_white", "text_white"),
        (EColorPreset.Neutral, "button_grey", "text_white", "text_dark"),
        (EColorPreset.Lavanda, "epic", "text_white", "text_white"),
        (EColorPreset.Gold, "accent", "text_dark", "text_dark"),
        (EColorPreset.Ocean, "blue", "text_white", "text_white"),
    ];

    // Palette entries the database names; the rest stay out, so a look-up logs the gap.
    private static readonly (EMainColors color, string name)[] MainColors =
    [
        (EMainColors.RedAlert, "RedAlert"),
        (EMainColors.Fresh, "Fresh"),
        (EMainColors.OldPrint, "OldPrint"),
        (EMainColors.OldPaper, "text"),
        (EMainColors.Dirty, "text_dark"),
        (EMainColors.Bones, "text"),
        (EMainColors.Common, "common"),
        (EMainColors.Rare, "rare"),
        (EMainColors.Epic, "epic"),
        (EMainColors.Legendary, "legendary"),
    ];

    public static ColorPresetBundle Create()
    {
        var bundle = new ColorPresetBundle();
        foreach (var (scheme, button, main, label) in Schemes)
        {
            var style = new ElementUIStylePreset { _colorPreset = scheme };
            style._presets.Add(Role(EElementUI.Button, button));
            style._presets.Add(Role(EElementUI.Main, main));
            style._presets.Add(Role(EElementUI.Label, label));
            // The result popups' rhombus layers: the scheme's colour framed by the panel tones.
            style._presets.Add(Role(EElementUI.Layer1, button));
            style._presets.Add(Role(EElementUI.Layer2, "panel"));
            style._presets.Add(Role(EElementUI.Layer3, button));
            style._presets.Add(Role(EElementUI.Layer4, "panel_light"));
            style._presets.Add(Role(EElementUI.CenterTitle, label == "text_dark" ? "text_white" : label));
            bundle._stylePresets.Add(style);
        }
        foreach (var (color, name) in MainColors)
            bundle._mainColorPresets.Add(new MainColorPreset { _colorType = color, mainColorValue = VornDB.Color(name) });
        return bundle;
    }

    private static ColorPreset Role(EElementUI element, string paletteName) =>
        new() { _element = element, _color = VornDB.Color(paletteName) };
}
