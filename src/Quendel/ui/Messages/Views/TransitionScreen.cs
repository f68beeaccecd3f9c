/*
 * Fade sets the texts, picture, colours and callbacks, then starts one of two clips, and the
 * clip's events drive the rest through AnimationEvent. AfterStart allows skipping, BeforeEnd calls
 * the caller's OnFinished, and End hides the screen. A tap on the curtain can cut this short by
 * hiding at once and calling OnFinished early. Both ways end in Finish, which hands the callback
 * out once. Create builds the parts and the animator, and Init connects the tap.
 */
namespace Messages.Views;

/// <summary>A full-screen curtain with a title and an optional picture, driven by its clip events.</summary>
public class TransitionScreen : UIScreen
{
    public const string FadeInState = "fade_in";
    public const string FadeOutState = "fade_out";
    /// <summary>
    /// The clips call their handler by this name; nameof keeps it in step when the method is
    /// renamed.
    /// </summary>
    public const string EventMethod = nameof(AnimationEvent);
    public const float ClipLength = 1.2f;
    public const string WinTitleKey = "Main/transition.fight.win";

    private static readonly Func<bool> Never = static () => false;

    public readonly List<Image> imagesToColor = new();
    public Animator? animator;
    public Text? titleText;
    public Image? contentImage;
    public CanvasGroup? contentGroup;
    public UIEventsListener? eventListener;
    public readonly List<KeyValuePair<TransitionScreenPaletteType, ColorPalette>> palettes = new();

    public Func<bool> CanSkip = Never;
    /// <summary>
    /// Opened by the AfterStart event and closed by Fade; a tap needs this as well as the caller's
    /// CanSkip.
    /// </summary>
    public bool canSkipInternal;
    public Action? OnFinished;

    private readonly Action<PointerEventData> _onTap;

    public TransitionScreen() => _onTap = _ => OnTap();

    public static TransitionScreen Create(Transform parent) =>
        UIScreenBuilder.Create<TransitionScreen>("TransitionScreen", new UIScreenLayout { Background = false, SortingOrder = UILayers.Transitions, Stacked = false }, parent, static (screen, content) =>
        {
            // Zero size together with the anchors 0 to 1 below makes the curtain fill its parent.
            var curtain = MessageViewFactory.Image(content, "Curtain", SpriteIds.White, PaletteNames.Background, Vector2.Zero, Vector2.Zero);
            curtain.rectTransform.anchorMin = Vector2.Zero;
            curtain.rectTransform.anchorMax = Vector2.One;
            screen.eventListener = curtain.gameObject.AddComponent<UIEventsListener>();
            var band = MessageViewFactory.Image(content, "Band", SpriteIds.White, PaletteNames.Accent, new Vector2(0f, 0f), new Vector2(1080f, 360f));
            // The band and the picture let taps through to the curtain, which carries the
            // listener.
            band.raycastTarget = false;
            screen.imagesToColor.Add(curtain);
            screen.imagesToColor.Add(band);
            screen.titleText = MessageViewFactory.Text(content, "Title", 72f, new Vector2(0f, 0f), new Vector2(1000f, 200f));
            var group = MessageViewFactory.Rect(content, "Picture", new Vector2(0f, 420f), new Vector2(420f, 420f));
            screen.contentGroup = group.gameObject.AddComponent<CanvasGroup>();
            screen.contentImage = group.gameObject.AddComponent<Image>();
            screen.contentImage.raycastTarget = false;
            // Colours are matched to imagesToColor by position: first the curtain, then the band.
            screen.palettes.Add(new(TransitionScreenPaletteType.Red, Palette(PaletteNames.Background, PaletteNames.Red)));
            screen.palettes.Add(new(TransitionScreenPaletteType.Green, Palette(PaletteNames.Background, PaletteNames.Green)));
            screen.palettes.Add(new(TransitionScreenPaletteType.None, Palette(PaletteNames.Background, PaletteNames.Accent)));

            var animator = screen.gameObject.AddComponent<Animator>();
            animator.runtimeAnimatorController = Curtain();
            // Unscaled time keeps the curtain moving while the game's time scale is zero.
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
            // Stays off until Fade, so no clip plays and no event fires when the screen is
            // created.
            animator.enabled = false;
            screen.animator = animator;
        });

    public override void Init()
    {
        base.Init();
        if (eventListener is not null) eventListener.OnClickEvent += _onTap;
    }

    public void Fade(TransitionArgs args)
    {
        if (args is null)
        {
            Log.Warning("[TransitionScreen] Fade without arguments; ignored");
            return;
        }
        Show(true);
        CanSkip = args.CanSkip ?? Never;
        OnFinished = args.OnFinished;
        // Still true from an earlier run, so it has to be reset or a tap could skip before
        // AfterStart.
        canSkipInternal = false;

        if (titleText is not null) titleText.text = args.title ?? "";
        // Without a sprite the picture is hidden through its group's alpha; the image keeps its
        // earlier sprite unseen.
        if (contentGroup is not null) contentGroup.alpha = args.sprite is null ? 0f : 1f;
        if (contentImage is not null && args.sprite is not null) contentImage.sprite = args.sprite;
        Tint(args.palette);

        if (animator is null) return;
        animator.enabled = true;
        // Starting at time 0 replays the clip from the beginning even if the same state has
        // already run.
        animator.Play(args.direction == TransitionDireciton.In ? FadeInState : FadeOutState, 0, 0f);
    }

    public void AnimationEvent(TransitionAnimationEvent e)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Transition Anim Event: {0}", e));
        switch (e)
        {
            case TransitionAnimationEvent.AfterStart: canSkipInternal = true; break;
            case TransitionAnimationEvent.BeforeEnd: Finish(); break;
            case TransitionAnimationEvent.End: Show(false); break;
        }
    }

    // Clip events pass enums as their number.
    private void AnimationEvent(int e) => AnimationEvent((TransitionAnimationEvent)e);

    /// <summary>
    /// Turning the animator off stops the remaining clip events after a skip. OnFinished is not
    /// cleared here, because OnTap hides the screen before Finish reads it.
    /// </summary>
    public override void OnHide()
    {
        CanSkip = Never;
        if (animator is not null) animator.enabled = false;
        base.OnHide();
    }

    /// <summary>
    /// Variation 0 shows the red palette without a picture; other values show green with the
    /// experience icon, or no picture if the catalogue lacks it.
    /// </summary>
    public static void WindowTest_Transition(int variation)
    {
        var overlay = OverlayUI.inst;
        if (overlay is null) return;
        var title = overlay.Localization.Get(WinTitleKey);
        AssetCatalog.Instance.Sprites.TryGet(ItemIcons.Exp.Id, out var picture);
        overlay.transitionScreen.Fade(new TransitionArgs
        {
            direction = TransitionDireciton.In,
            palette = variation != 0 ? TransitionScreenPaletteType.Green : TransitionScreenPaletteType.Red,
            sprite = variation != 0 ? picture : null,
            title = title,
        });
    }

    private void OnTap()
    {
        // The internal flag is tested first, so the caller's CanSkip is not asked before
        // AfterStart.
        if (!canSkipInternal || !CanSkip()) return;
        // Hiding precedes the callback, so a callback that starts a new Fade does not have it
        // hidden again.
        Show(false);
        Finish();
    }

    private void Finish()
    {
        // Cleared before the call, so a tap after BeforeEnd cannot call it twice and a Fade
        // started inside the callback keeps its own OnFinished.
        var done = OnFinished;
        OnFinished = null;
        done?.Invoke();
    }

    private void Tint(TransitionScreenPaletteType type)
    {
        foreach (var (key, palette) in palettes)
        {
            if (key != type) continue;
            // The shorter list sets the limit: with three images and two colours the third image
            // keeps its colour.
            var n = Math.Min(imagesToColor.Count, palette.colors.Count);
            for (var i = 0; i < n; i++) imagesToColor[i].color = palette.colors[i];
            return;
        }
        Log.Warning($"[TransitionScreen] No palette '{type}'; colours kept");
    }

    private static ColorPalette Palette(params string[] names)
    {
        var palette = new ColorPalette();
        foreach (var name in names) palette.colors.Add(MessageViewFactory.PaletteColor(name));
        return palette;
    }

    /// <summary>
    /// Both states get clips with the same events and the same alpha curve.
    /// </summary>
    private static AnimatorController Curtain()
    {
        var controller = new AnimatorController("TransitionScreen");
        controller.AddState(FadeInState, Clip(FadeInState));
        controller.AddState(FadeOutState, Clip(FadeOutState));
        return controller;
    }

    private static AnimationClip Clip(string name)
    {
        // With a length of 1.2 the events fall at 0.3, 0.9 and 1.2 seconds, so OnFinished runs
        // while the content is still fully opaque.
        var clip = AnimationClip.Create(name, ClipLength)
            .Event(0.3f, EventMethod, (int)TransitionAnimationEvent.AfterStart)
            .Event(ClipLength - 0.3f, EventMethod, (int)TransitionAnimationEvent.BeforeEnd)
            .Event(ClipLength, EventMethod, (int)TransitionAnimationEvent.End);
        // Alpha rises over the first 0.3 seconds and falls over the last 0.3: 0.5 at 0.15, 1 from
        // 0.3 to 0.9, 0.5 again at 1.05.
        clip.AddTrack(new FloatTrack(UIScreenBuilder.ContentName, typeof(CanvasGroup), "alpha",
            static t => Math.Clamp(MathF.Min(t / 0.3f, (ClipLength - t) / 0.3f), 0f, 1f)));
        return clip;
    }
}
