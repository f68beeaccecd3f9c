/*
 * Assembles one offer icon as a small object tree under a given parent and returns its view with
 * the fields already wired. The template's WithTimer flag picks the view class first, and that
 * choice later decides what the caption text becomes. Only the round picture takes presses.
 */
namespace SpecialOffers.Views;

/// <summary>Builds a HUD offer icon in code: the round picture, its caption and, for a timed offer, the countdown.</summary>
public static class SpecialOfferHudViewBuilder
{
    public static readonly Vector2 IconSize = new(130f, 130f);
    /// <summary>
    /// SpecialOffersHudRootBuilder sizes its column from this: two icons and one gap give 2 × 200 +
    /// 12 = 412 units of height.
    /// </summary>
    public static readonly Vector2 Size = new(170f, 200f);

    public static SpecialOfferHudView Create(SpecialOfferHudTemplate template, Transform parent)
    {
        var rect = UIFactory.Child("SpecialOffer_" + template.Type, parent);
        rect.sizeDelta = Size;
        SpecialOfferHudView view = template.WithTimer
            ? rect.gameObject.AddComponent<SpecialOfferHudViewWithTimer>()
            : rect.gameObject.AddComponent<SpecialOfferHudView>();
        view._type = template.Type;
        view._root = rect.gameObject.AddComponent<CanvasGroup>();

        var face = MessageViewFactory.Image(rect, "Icon", SpriteIds.Circle, PaletteNames.Text, new Vector2(0f, 30f), IconSize);
        // Without a template icon the circle sprite stays. White replaces the palette tint so that
        // the picture keeps its own colours.
        face.sprite = template.Icon ?? face.sprite;
        face.color = Zorodes.Engine.Rendering.Color.white;
        var button = face.gameObject.AddComponent<MButton_Click>();
        button.buttonFaceImage = face;
        view._button = button;

        var caption = MessageViewFactory.Image(rect, "Caption", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -62f), new Vector2(170f, 56f));
        caption.raycastTarget = false;
        var text = MessageViewFactory.Text(caption.transform, "Text", 30f, Vector2.Zero, new Vector2(164f, 52f));
        text.enableWordWrapping = false;
        text.raycastTarget = false;
        // A timed view keeps the text for SetTimer to fill, so its LabelKey is ignored; otherwise
        // an empty LabelKey leaves the caption without a localized label.
        if (view is SpecialOfferHudViewWithTimer timed)
        {
            text.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
            timed._timerText = text;
        }
        else if (!string.IsNullOrEmpty(template.LabelKey)) LocalizedLabel.Attach(text, template.LabelKey);
        return view;
    }
}
