namespace Fight.Views;

/// <summary>
/// The boss's entrance before a boss fight: the portrait flies in from the speaker's side, pops, holds for 3 s or a
/// tap, and drops away while a light spins behind it. Transparent and click-through otherwise.
/// </summary>
public sealed class BossPresentationScreen : MonoBehaviour
{
    public const int SortingOrder = UILayers.Popups;
    public const int HoldMilliseconds = 3000;
    public static readonly Vector2 PictureSize = new(620f, 620f);

    private static readonly ViewOfGame<BossPresentationScreen> _current = new(Create);

    public CanvasGroup? _root;
    public Image? _bossPicture;
    public Image? _BacgroundLoopPicture;

    private Tween? _backgroundTween;
    private UIStackLayer? _layer;

    /// <summary>Where the portrait starts its entry, in the screen's local units, for a screen of the given size.</summary>
    public static Vector3 StartPosition(DialogueStep.ESide side, Vector2 screen) => side switch
    {
        DialogueStep.ESide.Left => new Vector3(-screen.X / 2f, -screen.Y / 2f, 0f),
        DialogueStep.ESide.Right => new Vector3(screen.X / 2f, -screen.Y / 2f, 0f),
        _ => Vector3.Zero,
    };

    public bool IsRunning { get; private set; }

    /// <summary>The one screen, made on first use and kept across scene loads.</summary>
    public static BossPresentationScreen Current => _current.Value;

    public static BossPresentationScreen Create()
    {
        var go = PopupScaffold.Root("BossPresentationScreen", null, SortingOrder, out _, wireInactive: false);
        var screen = go.AddComponent<BossPresentationScreen>();
        var root = go.AddComponent<CanvasGroup>();
        root.alpha = 0f;
        root.blocksRaycasts = false;
        root.interactable = false;
        screen._root = root;
        var rect = (RectTransform)go.transform;
        PopupScaffold.Backdrop(rect, "Dim");
        var rays = MessageViewFactory.Image(rect, "Rays", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Boss, Vector2.Zero, new Vector2(1400f, 1400f));
        rays.color = rays.color with { a = 0.55f };
        rays.raycastTarget = false;
        screen._BacgroundLoopPicture = rays;
        var picture = MessageViewFactory.Image(rect, "Boss", SpriteIds.Circle, PaletteNames.Boss, Vector2.Zero, PictureSize);
        picture.raycastTarget = false;
        picture.preserveAspect = true;
        screen._bossPicture = picture;
        // A tap reads on; the back key has nothing to close, but stops here.
        screen._layer = UIStackLayer.Add(go, SortingOrder);
        screen._layer.openWhile = () => screen.IsRunning;
        return screen;
    }

    private Vector2 ScreenSize => transform is RectTransform rect && rect.rect.width > 0f ? new Vector2(rect.rect.width, rect.rect.height) : new Vector2(Screen.width, Screen.height);

    public async Task ActivatePresentation(Sprite? sprite, DialogueStep.ESide side)
    {
        var root = _root!;
        var picture = _bossPicture!.rectTransform;
        IsRunning = true;
        _layer?.Raise();
        root.alpha = 0f;
        root.blocksRaycasts = true;
        root.interactable = true;
        if (sprite is not null)
        {
            _bossPicture.sprite = sprite;
            _bossPicture.color = Color.white;
        }
        var size = ScreenSize;
        picture.localPosition = StartPosition(side, size);
        picture.localScale = Vector3.Zero;
        _backgroundTween?.Kill();
        if (_BacgroundLoopPicture is not null)
        {
            _BacgroundLoopPicture.rectTransform.localEulerAngles = Vector3.Zero;
            _backgroundTween = _BacgroundLoopPicture.rectTransform.TweenLocalRotate(new Vector3(0f, 0f, 360f), 5f, RotateMode.FastBeyond360)
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        }
        try
        {
            await Task.WhenAll(picture.TweenLocalMove(Vector3.Zero, 0.5f).SetEase(Ease.OutQuad).ToTask(),
                picture.TweenScale(2.5f, 0.4f).SetEase(Ease.OutExpo).ToTask());
            await Task.WhenAll(picture.TweenScale(1f, 0.4f).SetEase(Ease.OutBack).ToTask(),
                Tween.To(() => root.alpha, v => root.alpha = v, 1f, 0.3f).ToTask());
            using (var hold = new CancellationTokenSource())
            {
                await GameTask.WhenAny(WaitForClick(hold.Token), GameTask.Delay(HoldMilliseconds, false, hold.Token));
                hold.Cancel();
            }
            var drop = picture.TweenLocalMoveY(-size.Y, 0.4f).SetEase(Ease.InQuad).ToTask();
            var fade = Tween.To(() => root.alpha, v => root.alpha = v, 0f, 0.4f).SetDelay(0.075f).ToTask();
            await Task.WhenAll(drop, fade);
        }
        finally
        {
            _backgroundTween?.Kill();
            _backgroundTween = null;
            root.blocksRaycasts = false;
            root.interactable = false;
            IsRunning = false;
        }
    }

    /// <summary>Completes in the first frame with the primary button down or any touch.</summary>
    public Task WaitForClick(CancellationToken token = default) =>
        GameTask.WaitUntil(static () => Input.GetMouseButton(0) || Input.touchCount > 0, token);
}
