using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace ModalPopup.Views;

/// <summary>Builds the popup host from the procedural UI kit: a dimmed full-screen backdrop over three panel layouts.</summary>
public static class ModalPopupViewBuilder
{
    /// <summary>Above every screen and overlay.</summary>
    public const int SortingOrder = 900;

    private static readonly Vector2 SmallPanel = new(900f, 640f);
    private static readonly Vector2 MediumPanel = new(900f, 760f);
    private static readonly Vector2 LargePanel = new(900f, 1000f);

    /// <summary>A persistent "ModalPopupView" object, built hidden; the layout for progress bars is not made yet.</summary>
    public static ModalPopupView Create()
    {
        var root = new GameObject("ModalPopupView", typeof(RectTransform));
        EngineObject.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        var view = root.AddComponent<ModalPopupView>();

        var background = MakeImage(root.transform, "Background", SpriteIds.White, Color.black);
        Stretch(background.rectTransform);
        view._backGround = background;

        view._modalSubviewSmall = MakeLayout(root.transform, "Small", SmallPanel, withTitle: false, withImage: false);
        view._modalSubviewMedium = MakeLayout(root.transform, "Medium", MediumPanel, withTitle: true, withImage: false);
        view._modalSubviewLarge = MakeLayout(root.transform, "Large", LargePanel, withTitle: false, withImage: true);
        // No progress-bar layout yet: that size answers false.
        view._modalSubviewWithProgressBar = null;
        view.Setup();

        background.gameObject.SetActive(false);
        root.SetActive(false);
        return view;
    }

    private static ModalSubview MakeLayout(Transform parent, string name, Vector2 size, bool withTitle, bool withImage)
    {
        var palette = AssetCatalog.Instance.Palette;
        var holder = new GameObject(name, typeof(RectTransform));
        var holderRect = (RectTransform)holder.transform;
        holderRect.SetParent(parent, false);
        Stretch(holderRect);
        var sub = holder.AddComponent<ModalSubview>();

        var panel = MakeImage(holder.transform, "Panel", SpriteIds.Panel, palette.Get(PaletteNames.Panel));
        panel.type = ImageType.Sliced;
        panel.rectTransform.sizeDelta = size;
        sub._panelTransform = panel.rectTransform;

        var top = size.Y / 2f - 60f;
        if (withTitle)
        {
            sub._title = MakeText(panel.transform, "Title", palette.Get(PaletteNames.Accent), 56f);
            Place(sub._title.rectTransform, new Vector2(0f, top - 50f), new Vector2(size.X - 80f, 100f));
            top -= 120f;
        }
        if (withImage)
        {
            sub._iconImage = MakeImage(panel.transform, "Icon", SpriteIds.BadgeRound, Color.white);
            Place(sub._iconImage.rectTransform, new Vector2(0f, top - 120f), new Vector2(240f, 240f));
            top -= 260f;
        }

        var bottom = -size.Y / 2f + 70f;
        sub._description = MakeText(panel.transform, "Description", palette.Get(PaletteNames.Text), 44f);
        var bodyHeight = top - (bottom + 140f);
        Place(sub._description.rectTransform, new Vector2(0f, top - bodyHeight / 2f), new Vector2(size.X - 100f, bodyHeight));

        var buttonY = bottom + 50f;
        sub._buttonOk = MakeButton(panel.transform, "ButtonOk", palette.Get(PaletteNames.Green), new Vector2(200f, buttonY), out sub._confirmationText);
        sub._buttonCancel = MakeButton(panel.transform, "ButtonCancel", palette.Get(PaletteNames.Grey), new Vector2(-200f, buttonY), out sub._cancelationText);
        sub._buttonConfirm = MakeButton(panel.transform, "ButtonConfirm", palette.Get(PaletteNames.Green), new Vector2(0f, buttonY), out sub._confirmationTextBig);
        sub._cancelationText.text = "No";
        sub._confirmationText.text = "OK";
        sub._confirmationTextBig.text = "OK";

        sub.Setup();
        holder.SetActive(false);
        return sub;
    }

    private static Button MakeButton(Transform parent, string name, Color color, Vector2 position, out Text label)
    {
        var image = MakeImage(parent, name, SpriteIds.Button, color);
        image.type = ImageType.Sliced;
        Place(image.rectTransform, position, new Vector2(360f, 120f));
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        label = MakeText(image.transform, "Label", AssetCatalog.Instance.Palette.Get(PaletteNames.Text), 44f);
        label.raycastTarget = false;
        Stretch(label.rectTransform);
        return button;
    }

    private static Image MakeImage(Transform parent, string name, string spriteId, Color color)
    {
        var go = new GameObject(name, typeof(RectTransform));
        ((RectTransform)go.transform).SetParent(parent, false);
        var image = go.AddComponent<Image>();
        // A catalogue without the built-in art still gets a plain coloured block.
        if (AssetCatalog.Instance.Sprites.TryGet(spriteId, out var sprite)) image.sprite = sprite;
        image.color = color;
        return image;
    }

    private static Text MakeText(Transform parent, string name, Color color, float size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        ((RectTransform)go.transform).SetParent(parent, false);
        var text = go.AddComponent<Text>();
        text.color = color;
        text.fontSize = size;
        text.alignment = TextAlignmentOptions.Center;
        text.enableWordWrapping = true;
        text.richText = true;
        return text;
    }

    private static void Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        rect.anchoredPosition = Vector2.Zero;
    }
}
