/*
 * Builds a screen panel in code that puts text, inline icons, sliced images, a row layout and a
 * clickable button side by side. Build works from the outside in, canvas first, then the panel,
 * then the panel's children, because each element needs its parent's transform when it is made.
 * Rect places all the elements below the canvas, and Build then adds the graphic to each. Sprites,
 * colours and the click sound come from the shared asset catalog, so that has to be usable before
 * Build runs.
 */
using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Audio;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Desktop;

/// <summary>A UI panel over the test scene: text in both scripts, inline icons, a rounded button and a row layout.</summary>
public static class EngineTestPanel
{
    public static void Build()
    {
        var catalog = AssetCatalog.Instance;
        var palette = catalog.Palette;

        var canvasGo = new GameObject("Canvas", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();

        // Anchor and pivot are both the bottom middle, so the offset of 60 lifts the panel's lower
        // edge 60 units above the canvas's.
        var panel = Rect("Panel", canvasGo.transform, new Vector2(0.5f, 0f), new Vector2(960, 640), new Vector2(0, 60));
        var bg = panel.gameObject.AddComponent<Image>();
        bg.sprite = catalog.Sprites.Get(SpriteIds.Panel);
        bg.type = ImageType.Sliced;
        bg.color = palette.Get(PaletteNames.Panel);

        var title = Rect("Title", panel, new Vector2(0.5f, 1f), new Vector2(880, 80), new Vector2(0, -70));
        var titleText = title.gameObject.AddComponent<Text>();
        titleText.text = "<b>Zorodes</b> · Банда района";
        titleText.fontSize = 48;
        titleText.alignment = TextAlignmentOptions.Center;
        titleText.color = palette.Get(PaletteNames.Text);

        // Offsets from a top anchor are negative going down: the title covers 70 to 150 units
        // below the panel's top, and this box starts at 170.
        var body = Rect("Body", panel, new Vector2(0.5f, 1f), new Vector2(880, 120), new Vector2(0, -170));
        var bodyText = body.gameObject.AddComponent<Text>();
        bodyText.text = "Kiosk income <sprite name=rub> <color=#35C46A>+1 250</color>, энергия <sprite name=energy> 30/30";
        bodyText.fontSize = 36;
        bodyText.alignment = TextAlignmentOptions.Center;
        bodyText.color = palette.Get(PaletteNames.Text);

        var row = Rect("Row", panel, new Vector2(0.5f, 0.5f), new Vector2(880, 120), new Vector2(0, -10));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 24;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // With width control and expansion off, the cells keep the 96 units given below: five
        // cells and four gaps of 24 take 576 of the row's 880.
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        foreach (var icon in new[] { BuiltInIcons.Rub, BuiltInIcons.Usd, BuiltInIcons.Seeds, BuiltInIcons.Energy, BuiltInIcons.Exp })
        {
            // The zero position is only a start value, since the layout group on the row arranges
            // its children.
            var cell = Rect(icon.Id, row, new Vector2(0.5f, 0.5f), new Vector2(96, 96), Vector2.Zero);
            cell.gameObject.AddComponent<Image>().sprite = catalog.Sprites.Get(icon.Id);
        }

        var buttonRect = Rect("Button", panel, new Vector2(0.5f, 0f), new Vector2(520, 120), new Vector2(0, 110));
        var buttonImage = buttonRect.gameObject.AddComponent<Image>();
        buttonImage.sprite = catalog.Sprites.Get(SpriteIds.Button);
        buttonImage.type = ImageType.Sliced;
        buttonImage.color = palette.Get(PaletteNames.Accent);
        var button = buttonRect.gameObject.AddComponent<Button>();
        var label = Rect("Label", buttonRect, new Vector2(0.5f, 0.5f), new Vector2(500, 100), Vector2.Zero).gameObject.AddComponent<Text>();
        label.text = "Бросить кубики";
        label.fontSize = 44;
        label.alignment = TextAlignmentOptions.Center;
        label.color = palette.Get(PaletteNames.TextDark);
        // The listener captures this local, so the count lives as long as the listener and each
        // Build starts again from zero; the first click shows 1.
        var clicks = 0;
        button.onClick.AddListener(() =>
        {
            clicks++;
            label.text = $"Бросок {clicks}";
            AudioSystem.PlayOneShot(catalog.Sounds.Get(SoundIds.Click));
        });
    }

    /// <summary>
    /// One point serves as both anchors and the pivot, so size is the element's real size rather
    /// than a difference from its parent, and position is the distance between matching points of
    /// the two.
    /// </summary>
    private static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var rt = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rt.SetParent(parent, false);
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }
}
