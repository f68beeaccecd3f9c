/*
 * Assembles the dialogue window's objects, hands them and the services to DialogueWindow's fields,
 * and generates its animation clips. Create lays the content out from back to front: backdrop,
 * portraits, speech panel, full-screen tap area, then the buttons. Controller registers clips
 * under the state names the window plays, and the fading clips reach the portrait holders by path,
 * so object names, path constants and state names have to change together.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace DialogueWindow.Views;

/// <summary>Builds the dialogue window in code: a speech panel at the bottom, a portrait on each side and its clips.</summary>
public static class DialogueWindowBuilder
{
    /// <summary>
    /// Clip tracks find their holder by this path, starting below the window object that carries
    /// the animator, so it must spell the names given in Create.
    /// </summary>
    public const string StagePath = UIScreenBuilder.ContentName + "/Stage";
    public const string LeftHolder = "LeftHolder";
    public const string RightHolder = "RightHolder";
    public const string SkipKey = "Main/button.next";
    public const float ClipLength = 0.25f;

    /// <summary>
    /// The Next button is placed from this and the position below: x is 0 + 1000/2 - 150 = 350 and
    /// y is -620 - 440/2 + 60 = -780, the panel's lower right.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1000f, 440f);
    private static readonly Vector2 PanelPosition = new(0f, -620f);
    private static readonly Vector2 PortraitSize = new(440f, 440f);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);

    public static DialogueWindow Create(Transform parent, ILocalization? localization, IZorodeVisualProvider? visuals = null,
        IHeroStorage? hero = null, IZorodeTemplatesProvider? templates = null, Zorodes.Platform.Cloud.Reporting.ICrashReporter? crashes = null)
    {
        var layout = new UIScreenLayout { Background = false, LerpBackgroundImage = false, SortingOrder = UILayers.Dialogue };
        return UIScreenBuilder.Create<DialogueWindow>(nameof(DialogueWindow), layout, parent, (window, content) =>
        {
            window._localization = localization;
            window._visuals = visuals;
            window._hero = hero;
            window._templates = templates;
            window._crashes = crashes;
            window._rootGroup = content.GetComponent<CanvasGroup>();

            window._background = PopupScaffold.Backdrop(content, "Background", Dim);

            var stage = UIFactory.Stretch("Stage", content);
            window._leftCharacter = Portrait(stage, LeftHolder, new Vector2(-300f, -180f));
            window._rightCharacter = Portrait(stage, RightHolder, new Vector2(300f, -180f));

            var palette = AssetCatalog.Instance.Palette;
            var panel = PopupScaffold.Panel(content, PanelPosition, PanelSize);
            window._nameLText = Name(panel.transform, "NameL", -1f, palette.Get(PaletteNames.Accent));
            window._nameRText = Name(panel.transform, "NameR", 1f, palette.Get(PaletteNames.Accent));
            window._dialogueLText = Line(panel.transform, "LineL");
            window._dialogueRText = Line(panel.transform, "LineR");

            // The whole screen advances the line, so a tap anywhere reads on; the button says so.
            var tapArea = PopupScaffold.Backdrop(content, "TapArea", Color.clear);
            // This button gets its click handler in the window's Start, while the Next button is
            // wired here; both end in the same Skip.
            var skip = tapArea.gameObject.AddComponent<MButton_Click>();
            skip.buttonFaceImage = tapArea;
            window._skipButton = skip;
            // Over the tap area, so a tap on the button is the button's.
            var hint = MessageViewFactory.Button(content, "Next", PanelPosition + new Vector2(PanelSize.X / 2f - 150f, -PanelSize.Y / 2f + 60f), new Vector2(240f, 84f));
            hint.SetText(localization?.Get(SkipKey) ?? "Next");
            hint.OnClickSet(() => window.Skip());
            window._changeLanguageButton = MessageViewFactory.Button(content, "Language", new Vector2(-420f, 700f), new Vector2(180f, 84f));
            window._changeLanguageButton.SetText("Lang");

            var animator = window.gameObject.AddComponent<Animator>();
            animator.runtimeAnimatorController = Controller();
            window._animator = animator;
        });
    }

    private static Image Portrait(RectTransform stage, string holderName, Vector2 position)
    {
        var holder = MessageViewFactory.Rect(stage, holderName, position, PortraitSize);
        // The clips drive this group's alpha while the window fades the image's own colour. The
        // two multiply, so a face shows when both are up and the image is active.
        holder.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        var image = MessageViewFactory.Image(holder, "Portrait", SpriteIds.BadgeRound, Color.white);
        image.rectTransform.sizeDelta = PortraitSize;
        image.preserveAspect = true;
        image.raycastTarget = false;
        image.gameObject.SetActive(false);
        return image;
    }

    private static Text Name(Transform panel, string name, float side, Color color)
    {
        // With side -1 or 1 the name sits at x -230 or 230, and at y 440/2 - 60 = 160, near the
        // panel's top.
        var text = MessageViewFactory.Text(panel, name, MessageViewFactory.TitleFontSize, new Vector2(side * 230f, PanelSize.Y / 2f - 60f), new Vector2(480f, 80f));
        // Some speakers have long names ("Boss of the Depot").
        MessageViewFactory.ShrinkToFit(text, 0.5f);
        text.color = color;
        text.raycastTarget = false;
        return text;
    }

    private static Text Line(Transform panel, string name)
    {
        // The left and right lines occupy the same rectangle; the window's Draw blanks both and
        // fills one, so they do not overprint.
        var text = MessageViewFactory.Text(panel, name, MessageViewFactory.BodyFontSize, new Vector2(0f, -10f), new Vector2(PanelSize.X - 80f, 240f));
        text.raycastTarget = false;
        return text;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController(nameof(DialogueWindow));
        controller.AddState(DialogueWindow.ShowDialoguePanelLeftState, Fade(DialogueWindow.ShowDialoguePanelLeftState, LeftHolder, true));
        controller.AddState(DialogueWindow.ShowDialoguePanelRightState, Fade(DialogueWindow.ShowDialoguePanelRightState, RightHolder, true));
        // Hide clips fire no event: when a face is replaced on the same side, the index already
        // points to the new speaker, and the event would act for that one while the old face is
        // still leaving.
        controller.AddState(DialogueWindow.HideLeftDialogueState, Fade(DialogueWindow.HideLeftDialogueState, LeftHolder, false, withEvent: false));
        controller.AddState(DialogueWindow.HideRightDialogueState, Fade(DialogueWindow.HideRightDialogueState, RightHolder, false, withEvent: false));
        controller.AddState(string.Format(DialogueWindow.CharacterStateFormat, "Left"), Fade("Character_Left", LeftHolder, true));
        controller.AddState(string.Format(DialogueWindow.CharacterStateFormat, "Right"), Fade("Character_Right", RightHolder, true));
        // With no track this clip moves nothing; its event, at 0.25 * 0.8 = 0.2, finds a line
        // without a side and switches both faces off.
        var none = AnimationClip.Create("Character_None", ClipLength).Event(ClipLength * 0.8f, nameof(DialogueWindow.OnCharacterAnimEvent));
        controller.AddState(string.Format(DialogueWindow.CharacterStateFormat, "None"), none);
        return controller;
    }

    /// <summary>One side's portrait holder fades in or out; the speaking face shows near the end of an entry.</summary>
    private static AnimationClip Fade(string name, string holder, bool fadeIn, bool withEvent = true)
    {
        var clip = AnimationClip.Create(name, ClipLength);
        clip.AddTrack(Alpha(holder, fadeIn ? static t => t : static t => 1f - t));
        if (withEvent) clip.Event(ClipLength * 0.8f, nameof(DialogueWindow.OnCharacterAnimEvent));
        return clip;
    }

    /// <summary>
    /// The time t runs within the clip: at 0.125 of 0.25 progress is 0.5, so either direction gives
    /// alpha 0.5; at 0.25 a fade-in gives 1 and a fade-out 0. The clamp holds those ends if t
    /// overshoots.
    /// </summary>
    private static FloatTrack Alpha(string holder, Func<float, float> ofProgress) =>
        new(StagePath + "/" + holder, typeof(CanvasGroup), "alpha", t => Math.Clamp(ofProgress(t / ClipLength), 0f, 1f));
}
