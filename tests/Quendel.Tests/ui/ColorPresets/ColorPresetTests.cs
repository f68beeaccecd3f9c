/*
 * Covers colour lookup in a preset bundle and the painting of a graphic from it. Bundle authors
 * one scheme, Positive with a Button colour, and one main colour, Fresh; any other request is a
 * miss. The tests first query the bundle directly, then let a ColorTarget apply it to an image,
 * and compare both the colour and the logged messages.
 */
using ColorPresets;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.ColorSchemes;

public sealed class ColorPresetTests : StaticsTestBase
{
    private static readonly Color Green = new(0.2f, 0.8f, 0.4f, 1f);
    /// <summary>
    /// Alpha is 0 as well, which tells the miss value apart from opaque black.
    /// </summary>
    private static readonly Color Transparent = new(0f, 0f, 0f, 0f);

    private static ColorPresetBundle Bundle()
    {
        var style = new ElementUIStylePreset { _colorPreset = EColorPreset.Positive };
        style._presets.Add(new ColorPreset { _element = EElementUI.Button, _color = Green });
        // The name appears as the prefix of the bundle's own error messages.
        var bundle = new ColorPresetBundle { name = "UIColors" };
        bundle._stylePresets.Add(style);
        bundle._mainColorPresets.Add(new MainColorPreset { _colorType = EMainColors.Fresh, mainColorValue = Green });
        return bundle;
    }

    [Fact]
    public void LookupsFindAuthoredColoursAndMissesGiveTransparentBlackWithOneError()
    {
        var bundle = Bundle();
        var scheme = bundle.GetColorScheme(EColorPreset.Positive)!;

        Assert.Equal((Green, Green), (scheme.TryGetColor(EElementUI.Button), bundle.GetMainColor(EMainColors.Fresh)));
        Assert.Empty(Logs.Errors);

        Assert.Equal(Transparent, scheme.TryGetColor(EElementUI.Label));
        Assert.Equal(Transparent, bundle.GetMainColor(EMainColors.Bones));
        Assert.Null(bundle.GetColorScheme(EColorPreset.Gold));
        // Three misses give three errors in the order of the calls above. The scheme's message
        // carries its preset name, and a missing scheme yields null where a missing colour yields
        // transparent black.
        Assert.Equal(
            ["Label not found for color Positive", "UIColors: No main color found for color Bones",
                "UIColors: No preset found for color Gold"],
            Logs.Errors);
    }

    /// <summary>
    /// One hit and two kinds of miss: Gold has no scheme at all, while Positive exists but holds no
    /// Main entry. Both misses must leave the image grey instead of painting it transparent.
    /// </summary>
    [Theory]
    [InlineData(EColorPreset.Positive, EElementUI.Button, true, null)]
    [InlineData(EColorPreset.Gold, EElementUI.Button, false, "Color not found for Element: Button, Preset: Gold")]
    [InlineData(EColorPreset.Positive, EElementUI.Main, false, "Color not found for Element: Main, Preset: Positive")]
    public void ColorTargetPaintsItsGraphicOrLeavesItAsItWas(EColorPreset preset, EElementUI element, bool painted, string? error)
    {
        var before = new Color(0.5f, 0.5f, 0.5f, 1f);
        var go = new GameObject("badge", typeof(RectTransform));
        var image = go.AddComponent<Image>();
        image.color = before;
        // The object is inactive while the target is added and its fields are set, so the
        // component does not wake up half configured.
        go.SetActive(false);
        var target = go.AddComponent<ColorTarget>();
        target._bundle = Bundle();
        target._preset = preset;
        target._element = element;
        go.SetActive(true);

        target.ApplyColor();

        Assert.Equal(painted ? Green : before, image.color);
        // Contains is used so that other errors logged on the way do not fail the case.
        if (error is not null) Assert.Contains(error, Logs.Errors);
    }

    [Fact]
    public void ColorTargetWithoutABundleWarnsAndPaintsNothing()
    {
        var go = new GameObject("badge", typeof(RectTransform));
        go.AddComponent<Image>();
        var target = go.AddComponent<ColorTarget>();

        target.ApplyColor();

        // Exactly one warning is allowed, so adding the component to an active object must not log
        // one of its own before ApplyColor runs.
        Assert.Equal(["ColorPresetBundle is not assigned."], Logs.Warnings);
    }
}
