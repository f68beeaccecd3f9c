/*
 * Builds the tutorial mask in code and steers its two halves: the blocks decide where touches get
 * through, the highlight only darkens. Create returns the tree switched off. Show switches it on
 * with all touches blocked, TargetInput then opens a gap over one rect, and LockInput closes it
 * again. Highlight and UnHighlight change the darkness without touching the blocks, and Hide ends
 * both halves at once.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Tutorial.Views;

/// <summary>
/// The tutorial's input mask on a canvas over the game's windows, the HUD and its top bar (the popups and the dialogue a
/// step shows, the tooltip and the quick messages stay above it): the touch blocks and the darkening highlight. While it
/// is up, the back key stops here, so it never acts on what the mask covers.
/// </summary>
public sealed class InvertedMaskView : MonoBehaviour
{
    public const int SortingOrder = UILayers.TutorialMask;
    /// <summary>
    /// The canvas group's alpha multiplies this opacity: 0.8 at full alpha, 0.08 when the fade-in
    /// starts at 0.1.
    /// </summary>
    public static readonly Color OverlayColor = new(0f, 0f, 0f, 0.8f);

    public InvertedMaskRectView? _rectView;
    public InvertedMaskBlocks? _blocks;

    public InvertedMaskRectView? RectView => _rectView;

    public InvertedMaskBlocks? Blocks => _blocks;

    public static InvertedMaskView Create()
    {
        var go = PopupScaffold.Root("TutorialMask", null, SortingOrder, out var canvas, wireInactive: false);
        var root = (RectTransform)go.transform;
        var view = go.AddComponent<InvertedMaskView>();
        UIStackLayer.Add(go, SortingOrder, stacked: false, canvas: canvas);

        var dark = UIFactory.Child("Highlight", root);
        Stretch(dark);
        var group = dark.gameObject.AddComponent<CanvasGroup>();
        // Together with the raycastTarget flags switched off below, this keeps the highlight from
        // catching touches, so the gap between the blocks stays clickable.
        group.blocksRaycasts = false;
        var rectView = dark.gameObject.AddComponent<InvertedMaskRectView>();
        rectView._canvasGroup = group;
        var overlay = UIFactory.Child("Overlay", dark);
        Stretch(overlay);
        rectView._overlayImage = overlay.gameObject.AddComponent<HoleOverlay>();
        rectView._overlayImage.color = OverlayColor;
        rectView._overlayImage.raycastTarget = false;
        var hole = UIFactory.Child("Hole", dark);
        hole.sizeDelta = Vector2.Zero;
        rectView._maskImage = hole.gameObject.AddComponent<Image>();
        rectView._maskImage.raycastTarget = false;
        rectView._maskImage.color = Color.clear;
        // The highlight starts unseen and switched off, so showing the mask blocks input without
        // darkening anything.
        group.alpha = 0f;
        overlay.gameObject.SetActive(false);
        view._rectView = rectView;

        var blocksRoot = UIFactory.Child("Blocks", root);
        Stretch(blocksRoot);
        var blocks = blocksRoot.gameObject.AddComponent<InvertedMaskBlocks>();
        // Block positions are worked out in the root's local space; the blocks' parent is
        // stretched over the root so that both spaces match.
        blocks._canvasRect = root;
        blocks._leftBlock = Block(blocksRoot, "Left");
        blocks._rightBlock = Block(blocksRoot, "Right");
        blocks._upBlock = Block(blocksRoot, "Up");
        blocks._downBlock = Block(blocksRoot, "Down");
        view._blocks = blocks;
        go.SetActive(false);
        return view;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.offsetMin = rect.offsetMax = Vector2.Zero;
    }

    // Centred anchors and pivot, so a block's anchored position is its centre in the canvas's local space.
    private static RectTransform Block(RectTransform parent, string name)
    {
        var rect = UIFactory.Child(name, parent);
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
        var image = rect.gameObject.AddComponent<Image>();
        if (AssetCatalog.Instance.Sprites.TryGet(SpriteIds.White, out var white)) image.sprite = white;
        // Clear but still a raycast target: the block catches touches without being seen.
        image.color = Color.clear;
        image.raycastTarget = true;
        return rect;
    }

    public bool IsShown => gameObject.activeSelf;

    /// <summary>
    /// Call this before targeting or highlighting, as those methods do not switch the root object
    /// on.
    /// </summary>
    public void Show()
    {
        gameObject.SetActive(true);
        // Drawn last among its siblings, so it lies over them.
        transform.SetAsLastSibling();
        _blocks?.SetMaxSize();
    }

    public void LockInput() => _blocks?.SetMaxSize();

    /// <summary>
    /// Opens the gap over the given rect and returns once the blocks are placed; a null rect is
    /// logged and leaves the blocks as they were.
    /// </summary>
    public async Task TargetInput(RectTransform? rectTransform)
    {
        if (rectTransform is null)
        {
            Log.Error(string.Format("{0} rectTransform is null", name));
            return;
        }
        // Everything is blocked first, so the gap of the previous step does not stay open during
        // the frames spent waiting.
        _blocks?.SetMaxSize();
        await GameTask.Yield();
        if (_blocks is not null) await _blocks.ShowExcludeRect(rectTransform);
        await GameTask.Yield();
    }

    public Task Highlight(Image? image)
    {
        if (image is null)
        {
            Log.Error(string.Format("{0} rectTransform is null", name));
            return Task.CompletedTask;
        }
        return _rectView?.Show(image) ?? Task.CompletedTask;
    }

    /// <summary>
    /// Completes when the closing animation ends or is cancelled; the touch blocks stay as they
    /// are.
    /// </summary>
    public Task UnHighlight(bool force = false) => _rectView?.Hide() ?? Task.CompletedTask;

    public void Hide()
    {
        // Stops the animations and clears the darkness before the root goes off, so the next Show
        // does not start with an old highlight.
        _rectView?.HideNow();
        _blocks?.Hide();
        gameObject.SetActive(false);
    }
}
