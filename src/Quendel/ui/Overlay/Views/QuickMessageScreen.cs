using System.Numerics;
using Overlay.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Overlay.Views;

/// <summary>A message panel over everything with one button; a new message replaces the one on screen.</summary>
public sealed class QuickMessageScreen : MonoBehaviour
{
    public const int SortingOrder = 950;
    public const float AutoHideSeconds = 2.5f;

    private Text _text = null!;
    private Image _panel = null!;
    private Button _button = null!;
    private QuickMessageScreenArgs? _current;
    private int _shown;

    public QuickMessageScreenArgs? Current => _current;
    public Text MessageText => _text;
    public Button Button => _button;

    /// <summary>A hidden, persistent "QuickMessageScreen" built from the procedural UI kit.</summary>
    public static QuickMessageScreen Create(string buttonLabel)
    {
        var root = new GameObject("QuickMessageScreen", typeof(RectTransform));
        DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var screen = root.AddComponent<QuickMessageScreen>();
        var palette = AssetCatalog.Instance.Palette;

        screen._panel = MakeImage(root.transform, "Panel", SpriteIds.Panel, palette.Get(PaletteNames.Panel), new Vector2(0f, 0f), new Vector2(900f, 520f));
        screen._panel.type = ImageType.Sliced;
        screen._text = MakeText(screen._panel.transform, "Text", palette.Get(PaletteNames.Text), new Vector2(0f, 70f), new Vector2(820f, 300f));
        var buttonImage = MakeImage(screen._panel.transform, "Button", SpriteIds.Button, palette.Get(PaletteNames.Green), new Vector2(0f, -170f), new Vector2(420f, 120f));
        buttonImage.type = ImageType.Sliced;
        screen._button = buttonImage.gameObject.AddComponent<Button>();
        screen._button.targetGraphic = buttonImage;
        var label = MakeText(buttonImage.transform, "Label", palette.Get(PaletteNames.Text), Vector2.Zero, new Vector2(420f, 120f));
        label.raycastTarget = false;
        label.text = buttonLabel;
        screen._button.onClick.AddListener(screen.OnButtonClicked);

        root.SetActive(false);
        return screen;
    }

    public void Show(QuickMessageScreenArgs args)
    {
        _current = args;
        var shown = ++_shown;
        _text.text = args.text;
        _panel.color = PanelColor(args.type);
        gameObject.SetActive(true);
        if (args.autoHide) HideLater(shown).Forget();
    }

    public void Hide()
    {
        _current = null;
        gameObject.SetActive(false);
    }

    private void OnButtonClicked()
    {
        var args = _current;
        if (args is null) return;
        Hide();
        args.buttonAction?.Invoke();
    }

    private async Task HideLater(int shown)
    {
        await GameTask.Delay(AutoHideSeconds, ignoreTimeScale: true);
        // A newer message keeps its own timer.
        if (shown == _shown && _current is not null) Hide();
    }

    private static Color PanelColor(QuickMessageType type)
    {
        var palette = AssetCatalog.Instance.Palette;
        return type switch
        {
            QuickMessageType.Success => palette.Get(PaletteNames.Green),
            QuickMessageType.Failure => palette.Get(PaletteNames.Red),
            _ => palette.Get(PaletteNames.Panel),
        };
    }

    private static Image MakeImage(Transform parent, string name, string spriteId, Color color, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        rect.SetParent(parent, false);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        var image = go.AddComponent<Image>();
        if (AssetCatalog.Instance.Sprites.TryGet(spriteId, out var sprite)) image.sprite = sprite;
        image.color = color;
        return image;
    }

    private static Text MakeText(Transform parent, string name, Color color, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        rect.SetParent(parent, false);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        var text = go.AddComponent<Text>();
        text.color = color;
        text.fontSize = 44f;
        text.alignment = TextAlignmentOptions.Center;
        text.enableWordWrapping = true;
        text.richText = true;
        return text;
    }
}
