/*
 * Builds each named window and checks that its labels are legible by comparing luminance. The
 * theory is fed with the dictionary's keys, and the test looks the builder up by key, so a new
 * entry in Builders becomes a new case by itself. For each label, Background finds the colour
 * behind it, and Contrast turns the two colours into a ratio through Luminance and Linear. Labels
 * that fall short are gathered and reported together.
 */
using BusinessWindow.Views;
using DevTools.Views;
using GameEvents.Views;
using Granny.Views;
using Jail.Views;
using Messages.Views;
using Overlay.Views;
using Stats.Views;
using TileWindows.Views;
using WarehouseWindow.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using EngineColor = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.Screens;

/// <summary>Every label of the board's windows, as built, reads against the panel or button it sits on.</summary>
public sealed class WindowContrastTests : ScreenFixture
{
    // White on the palette's green buttons (2.1) is the lowest pairing the look uses; dark text on a light-navy row is 1.7.
    private const double MinContrast = 2.0;

    /// <summary>
    /// Evaluated when read, after Builders below is filled. A static field initialised at this spot
    /// would run first and find Builders null.
    /// </summary>
    public static TheoryData<string> Windows => new(Builders.Keys);

    private static readonly Dictionary<string, Func<GameObject>> Builders = new()
    {
        ["jail"] = () => JailWindowView.Create(null).gameObject,
        ["granny"] = () => GrannyWindow.Create(null).gameObject,
        ["kiosk"] = () => KioskWindowBuilder.Create(null).gameObject,
        ["business"] = () => BusinessWindowBuilder.Create(null).gameObject,
        ["warehouse"] = () => WarehouseWindowBuilder.Create(null).gameObject,
        ["warehouse row"] = () => WarehouseWindowBuilder.CreateRow(new GameObject("Rows", typeof(RectTransform)).transform).gameObject,
        ["lap event"] = () => GameEventScreen.Create(null).gameObject,
        ["quick message"] = () => QuickMessageScreen.Create("OK").gameObject,
        ["message"] = () => MessageScreen.Create(new GameObject("Overlay", typeof(RectTransform)).transform).gameObject,
        ["tile panel"] = () => TilePanelBuilder.Create((RectTransform)new GameObject("Map", typeof(RectTransform)).transform).gameObject,
        ["hud"] = () =>
        {
            var hud = new GameObject("HUD").AddComponent<GameUI>();
            HUD.Views.GameUIViewBuilder.Build(hud);
            return hud.rootCanvasGroup!.gameObject;
        },
        ["developer"] = () => DevScreenBuilder.Build().gameObject,
        ["stat row"] = () => StatRowViews.CreateInt(new GameObject("Rows", typeof(RectTransform)).transform).gameObject,
        ["stat row currency"] = () => StatRowViews.CreateCurrency(new GameObject("Rows", typeof(RectTransform)).transform).gameObject,
        ["stat row upgrade"] = () => StatRowViews.CreateUpgradableInt(new GameObject("Rows", typeof(RectTransform)).transform).gameObject,
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryLabelStandsOutFromWhatItIsDrawnOn(string window)
    {
        var root = Builders[window]();

        var poor = new List<string>();
        foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: true))
        {
            // Faded labels, and labels with no opaque image above them, are passed over without
            // being measured.
            if (text.color.a < 0.5f || Background(text) is not { } back) continue;
            var ratio = Contrast(text.color, back);
            if (ratio < MinContrast) poor.Add($"{text.gameObject.name} {ratio:0.00}");
        }

        Assert.Empty(poor);
    }

    // The nearest opaque image behind the label: its own parent chain, as the builders nest labels in their faces.
    private static EngineColor? Background(Text text)
    {
        // The search starts at the parent, so an image on the label's own object or on a sibling
        // doesn't count. Disabled or mostly transparent images are looked through to the next
        // ancestor.
        for (var t = text.transform.parent; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Image>() is { enabled: true } image && image.color.a >= 0.5f) return image.color;
        return null;
    }

    private static double Contrast(EngineColor a, EngineColor b)
    {
        double la = Luminance(a), lb = Luminance(b);
        // Lighter over darker, so argument order doesn't matter. White on black gives 1.05 / 0.05
        // = 21, equal colours give 1.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(EngineColor c) => 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);

    /// <summary>
    /// Undoes the sRGB curve for one channel in 0 to 1; 0.5 becomes about 0.214.
    /// </summary>
    private static double Linear(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
}
