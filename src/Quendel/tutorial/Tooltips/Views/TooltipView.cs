using System.Numerics;
using Buttons;
using Messages.Views;
using Tooltips.Enums;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace Tooltips.Views;

/// <summary>The tooltip bubble on a canvas of its own over every window, hanging under its anchor or standing above it.</summary>
public sealed class TooltipView : MonoBehaviour
{
    public const int SortingOrder = 900;
    public static readonly Vector2 BubbleSize = new(620f, 190f);
    public const float Gap = 16f;

    public RectTransform? _canvasRect;
    public Image? _background;
    public Text? _text;

    public static TooltipView Create(Action onClick)
    {
        var root = new GameObject("Tooltips", typeof(RectTransform));
        EngineObject.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var back = MessageViewFactory.Image(root.transform, "Tooltip", SpriteIds.Panel, PaletteNames.Text, Vector2.Zero, BubbleSize);
        var view = back.gameObject.AddComponent<TooltipView>();
        view._canvasRect = (RectTransform)root.transform;
        view._background = back;
        view._text = MessageViewFactory.Text(back.transform, "Text", 36f, Vector2.Zero, BubbleSize - new Vector2(40f, 24f));
        view._text.raycastTarget = false;
        var button = back.gameObject.AddComponent<MButton_Click>();
        button.buttonFaceImage = back;
        button.OnClickSet(onClick);
        back.gameObject.SetActive(false);
        return view;
    }

    /// <param name="anchor">Screen pixels, y up.</param>
    public void Show(string text, ETooltipColorScheme scheme, Vector2 anchor, bool above)
    {
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        if (_text is not null)
        {
            _text.text = text;
            _text.color = MessageViewFactory.PaletteColor(scheme == ETooltipColorScheme.White ? PaletteNames.TextDark : PaletteNames.Text);
        }
        if (_background is not null)
            _background.color = MessageViewFactory.PaletteColor(scheme == ETooltipColorScheme.White ? PaletteNames.Text : PaletteNames.Panel);
        if (_canvasRect is null) return;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(_canvasRect, anchor, null, out var local);
        var bounds = _canvasRect.rect;
        var half = BubbleSize / 2f;
        var y = above ? local.Y + Gap + half.Y : local.Y - Gap - half.Y;
        // Keep the bubble on screen: flip to the other side when it would leave it, then clamp.
        if (!above && y - half.Y < bounds.yMin) y = local.Y + Gap + half.Y;
        var x = Math.Clamp(local.X, bounds.xMin + half.X + 10f, Math.Max(bounds.xMin + half.X + 10f, bounds.xMax - half.X - 10f));
        y = Math.Clamp(y, bounds.yMin + half.Y, Math.Max(bounds.yMin + half.Y, bounds.yMax - half.Y));
        var rect = (RectTransform)transform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = new Vector2(x, y);
    }
}
