/*
 * Builds an inactive object tree for a dropdown without a template: a scrolling panel, a masked
 * viewport, a content column and a single row with background, checkmark and label. Build wires
 * the row's parts into a Toggle and a DropdownItem, which Dropdown later finds, clones per option
 * and fills. NewRect and Stretch do the repeated parenting and anchoring.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>Builds the list a dropdown shows when it was given no template: a rounded panel of text rows that scrolls.</summary>
public static class DropdownTemplateBuilder
{
    public const float ItemHeight = 72f;
    /// <summary>
    /// The tallest the list gets: Dropdown shrinks its copy when the rows need less, and longer
    /// lists scroll.
    /// </summary>
    public const float ListHeight = 480f;
    public const float Inset = 8f;

    private static readonly Color Panel = Color.FromHex("#2A3147");
    private static readonly Color PanelLight = Color.FromHex("#3A4363");
    private static readonly Color TextWhite = Color.FromHex("#F5F7FA");
    private static readonly Color Accent = Color.FromHex("#F9C83C");

    /// <summary>Makes an inactive template under <paramref name="owner"/>, hanging below it at its width.</summary>
    public static RectTransform Build(Dropdown owner)
    {
        var template = NewRect("Template", owner.rectTransform);
        // Switched off before components are added, so the template itself never shows; Dropdown
        // activates only its copy.
        template.gameObject.SetActive(false);
        // Both anchors lie on the owner's bottom edge and the pivot on the panel's top, so it
        // spans the owner's width and starts 4 units below.
        template.anchorMin = new Vector2(0f, 0f);
        template.anchorMax = new Vector2(1f, 0f);
        template.pivot = new Vector2(0.5f, 1f);
        template.sizeDelta = new Vector2(0f, ListHeight);
        template.anchoredPosition = new Vector2(0f, -4f);
        var panel = template.gameObject.AddComponent<Image>();
        panel.color = Panel;
        panel.cornerRadius = 20f;
        var scroll = template.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.scrollSensitivity = ItemHeight;

        var viewport = NewRect("Viewport", template);
        Stretch(viewport, Inset);
        viewport.gameObject.AddComponent<RectMask2D>();

        var content = NewRect("Content", viewport);
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, ItemHeight);
        content.anchoredPosition = Vector2.Zero;
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        column.spacing = 4f;
        // Makes the content as tall as its rows, which is the height Dropdown compares with the
        // viewport's.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.viewport = viewport;
        scroll.content = content;

        var item = NewRect("Item", content);
        item.sizeDelta = new Vector2(0f, ItemHeight);
        item.gameObject.AddComponent<LayoutElement>().preferredHeight = ItemHeight;
        var background = NewRect("Item Background", item);
        Stretch(background, 0f);
        var bg = background.gameObject.AddComponent<Image>();
        bg.color = PanelLight;
        bg.cornerRadius = 16f;
        var check = NewRect("Item Checkmark", item);
        check.anchorMin = new Vector2(0f, 0.5f);
        check.anchorMax = new Vector2(0f, 0.5f);
        check.pivot = new Vector2(0f, 0.5f);
        check.sizeDelta = new Vector2(24f, 24f);
        check.anchoredPosition = new Vector2(20f, 0f);
        var mark = check.gameObject.AddComponent<Image>();
        mark.color = Accent;
        mark.cornerRadius = 12f;
        // The mark and the label ignore the pointer, so clicks land on the row's background.
        mark.raycastTarget = false;
        var labelRect = NewRect("Item Label", item);
        Stretch(labelRect, 0f);
        // Set after Stretch to override its left and right edges. The checkmark covers 20 to 44,
        // so starting at 64 leaves a gap of 20 before the text.
        labelRect.offsetMin = new Vector2(64f, 0f);
        labelRect.offsetMax = new Vector2(-16f, 0f);
        var label = labelRect.gameObject.AddComponent<Text>();
        label.color = TextWhite;
        label.fontSize = 36f;
        label.alignment = TextAlignmentOptions.Left;
        label.enableWordWrapping = false;
        label.overflowMode = TextOverflowModes.Ellipsis;
        label.raycastTarget = false;

        var toggle = item.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = bg;
        toggle.graphic = mark;
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        // With this in place Dropdown needn't add one. No image is assigned, so option icons don't
        // appear in these rows.
        var entry = item.gameObject.AddComponent<DropdownItem>();
        entry.toggle = toggle;
        entry.text = label;
        return template;
    }

    private static RectTransform NewRect(string name, RectTransform parent)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        return rt;
    }

    private static void Stretch(RectTransform rt, float inset)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 0.5f);
        // With stretched anchors the size is relative to the parent: an inset of 8 gives -16, so a
        // 480 high list has a 464 high viewport.
        rt.sizeDelta = new Vector2(-2f * inset, -2f * inset);
        rt.anchoredPosition = Vector2.Zero;
    }
}
