/*
 * Assembles the banner's object tree and its animator, then registers the view on the HUD. Build
 * creates an inactive full-screen catcher holding the view, puts the visible face under it and
 * adds one subview per announcement kind, all in the same spot. The view's Create runs last
 * because it reads the button and the subview list just once. The tree is left inactive, and the
 * view's first SetVisible(true) wakes it.
 */
namespace Announcements.Views;

/// <summary>Builds the top banner where the tile panel sits, with one picture per announcement kind.</summary>
public static class NewAchievementViewBuilder
{
    /// <summary>
    /// Seconds each clip runs; NewAchievementView.HideAnimationDelay holds the same 0.3 and has to
    /// change with it.
    /// </summary>
    public const float ClipLength = 0.3f;
    public static readonly Vector2 BannerSize = new(900f, 210f);
    private static readonly Vector2 PictureSize = new(170f, 170f);

    public static NewAchievementView Build(GameUI ui, RectTransform parent)
    {
        // The view covers the screen so a press anywhere off the banner reaches it.
        var catcher = PopupScaffold.Backdrop(parent, "NewAchievementView", Zorodes.Engine.Rendering.Color.clear);
        // Inactive while wiring, so the button wakes up with its engine button assigned.
        catcher.gameObject.SetActive(false);
        var view = catcher.gameObject.AddComponent<NewAchievementView>();

        var face = MessageViewFactory.Image(catcher.rectTransform, "Root", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, BannerSize);
        var rect = face.rectTransform;
        // Anchor and pivot both sit at the top centre, so the negative offset is the gap from the
        // parent's top edge to the banner's, whatever the banner's height.
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
        rect.anchoredPosition = new Vector2(0f, -TilePanelBuilder.TopOffset);
        view._rootT = rect;
        view._canvasGroup = face.gameObject.AddComponent<CanvasGroup>();
        view._mainButton = TileViewFactory.Observe(face);

        // Measured from the banner's centre, the stripe spans -445 to -255 and the texts below
        // -230 to 430, so both fit in -450 to 450 with a gap of 25 between them.
        var stripe = MessageViewFactory.Image(rect, "Stripe", SpriteIds.Panel, PaletteNames.Accent, new Vector2(-350f, 0f), new Vector2(190f, 190f));
        // The stripe, pictures and texts ignore raycasts, so a press on them lands on the face
        // that the main button observes.
        stripe.raycastTarget = false;
        view._subviews.Add(Subview<AchievementSubview>(stripe.rectTransform, "Achievement"));
        view._subviews.Add(Subview<BossBattleSubview>(stripe.rectTransform, "Boss"));
        var district = Subview<DistrictUnlockSubview>(stripe.rectTransform, "District");
        // Must be set before the first Draw; without it DistrictUnlockSubview logs a warning and
        // loads no picture.
        district._areaBannerDataProvider = AreaBannerDataProvider.Shared;
        view._subviews.Add(district);

        view._titleText = MessageViewFactory.Text(rect, "Title", MessageViewFactory.TitleFontSize, new Vector2(100f, 40f), new Vector2(660f, 90f));
        view._subtitleText = MessageViewFactory.Text(rect, "Subtitle", MessageViewFactory.BodyFontSize, new Vector2(100f, -50f), new Vector2(660f, 90f));
        view._titleText.raycastTarget = view._subtitleText.raycastTarget = false;

        // Sits on the same object as the CanvasGroup, because the clips' tracks use an empty path,
        // which means the animator's own object.
        var animator = face.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = CreateController();
        view._animator = animator;
        view.Create();
        ui.newAchievementView = view;
        return view;
    }

    private static T Subview<T>(RectTransform parent, string name) where T : AnnouncementSubview, new()
    {
        var image = MessageViewFactory.Image(parent, name, SpriteIds.White, Zorodes.Engine.Rendering.Color.white);
        image.rectTransform.sizeDelta = PictureSize;
        image.preserveAspect = true;
        image.raycastTarget = false;
        var subview = image.gameObject.AddComponent<T>();
        subview._image = image;
        return subview;
    }

    /// <summary>"Show" drops the banner in and fades it up; "Hide" fades it out. Both run from their trigger.</summary>
    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("NewAchievementView");
        controller.AddTrigger(NewAchievementView.ShowTrigger);
        controller.AddTrigger(NewAchievementView.HideTrigger);
        // Has no clip, so nothing moves until a trigger is set.
        controller.AddState("Idle");
        var show = controller.AddState(NewAchievementView.ShowTrigger, Clip(NewAchievementView.ShowTrigger, true));
        var hide = controller.AddState(NewAchievementView.HideTrigger, Clip(NewAchievementView.HideTrigger, false));
        // Leaving from any state lets Hide interrupt a Show that is still running, and the
        // reverse. A trigger condition ignores the 0 threshold.
        controller.AddAnyStateTransition(show).AddCondition(AnimatorConditionMode.If, 0f, NewAchievementView.ShowTrigger);
        controller.AddAnyStateTransition(hide).AddCondition(AnimatorConditionMode.If, 0f, NewAchievementView.HideTrigger);
        return controller;
    }

    private static AnimationClip Clip(string name, bool show)
    {
        var clip = AnimationClip.Create(name, ClipLength);
        // Share of the clip played, held within 0 to 1. At 0.15 s it is 0.5: alpha is 0.5 either
        // way, and the scale is 0.925 when showing and 0.95 when hiding.
        Func<float, float> k = t => Math.Clamp(t / ClipLength, 0f, 1f);
        clip.AddTrack(new FloatTrack("", typeof(CanvasGroup), "alpha", show ? k : t => 1f - k(t)));
        clip.AddTrack(new TransformTrack("", TransformChannel.LocalScale, t =>
        {
            // Showing grows from 0.85 to 1 and hiding shrinks from 1 to 0.9; with the pivot at the
            // top, the upper edge stays in place.
            var s = show ? 0.85f + 0.15f * k(t) : 1f - 0.1f * k(t);
            return new Vector3(s, s, 1f);
        }));
        return clip;
    }
}
