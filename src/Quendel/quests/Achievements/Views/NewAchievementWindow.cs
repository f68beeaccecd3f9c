/*
 * Builds and fills a popup for one achievement. Create lays out the panel and hands its parts to
 * the window's fields, then OnShow puts the hero into the ViewingCard state and starts Draw
 * without waiting for it. Draw sets the texts and the button at once and the badge only when its
 * load ends, so a version counter decides whether a finished load still belongs to the window.
 * OnHide undoes the hero state that OnShow pushed, so the two must stay paired.
 */
namespace Achievements.Views;

/// <summary>Presents one achievement with its badge, title and description; its button leads to the achievement's card.</summary>
public class NewAchievementWindow : UIWindow<NewAchievementWindowData>
{
    public const int SortingOrder = UILayers.Windows;
    public const string TitleKey = "Main/achievement.new";
    public const string ButtonKey = "Main/achievement.show";

    private static readonly Vector2 PanelSize = new(900f, 1100f);
    private static readonly Vector2 BadgeSize = new(360f, 360f);
    private static readonly Vector2 ButtonSize = new(460f, 150f);

    public Text? _headerText;
    public Text? _nameText;
    public Text? _descText;
    public Image? _image;
    public MButton_Click? _mainButton;

    private int _drawVersion;

    public static NewAchievementWindow Create(Transform? parent) =>
        UIScreenBuilder.Create<NewAchievementWindow>("NewAchievementWindow", new UIScreenLayout { SortingOrder = SortingOrder, Animated = true }, parent,
            static (window, content) =>
            {
                // Taking each offset as an element's centre, the parts stack without overlap
                // inside the panel's -550 to 550: stripe 400 to 520, badge 0 to 360, name -135 to
                // -25, description -320 to -140, button -505 to -355. Changing one height means
                // checking its neighbours.
                var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
                var stripe = MessageViewFactory.Image(panel.transform, "Stripe", SpriteIds.Panel, PaletteNames.Accent, new Vector2(0f, 460f),
                    new Vector2(820f, 120f));
                window._headerText = MessageViewFactory.Text(stripe.transform, "Header", MessageViewFactory.TitleFontSize, Vector2.Zero, new Vector2(780f, 120f));
                // Dark on the bright stripe, so the title stays readable.
                window._headerText.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
                window._image = MessageViewFactory.Image(panel.transform, "Badge", SpriteIds.White, PaletteNames.PanelLight, new Vector2(0f, 180f), BadgeSize);
                // The image colour multiplies the sprite, so white replaces the palette tint and
                // leaves the badge's own colours unchanged.
                window._image.color = Zorodes.Engine.Rendering.Color.white;
                window._image.preserveAspect = true;
                window._nameText = MessageViewFactory.Text(panel.transform, "Name", MessageViewFactory.TitleFontSize, new Vector2(0f, -80f), new Vector2(820f, 110f));
                window._descText = MessageViewFactory.Text(panel.transform, "Description", MessageViewFactory.BodyFontSize, new Vector2(0f, -230f),
                    new Vector2(820f, 180f));
                window._mainButton = MessageViewFactory.Button(panel.transform, "Show", new Vector2(0f, -430f), ButtonSize);
            });

    public override void OnShow()
    {
        base.OnShow();
        Game.inst?.hero?.PushState(Hero.Enums.EHeroState.ViewingCard);
        Draw().Forget();
    }

    public override void OnHide()
    {
        if (Game.inst is { hero: { } hero }) hero.RollBackState();
        base.OnHide();
    }

    /// <summary>Draws the record again; a window already open gets a new record this way.</summary>
    public async Task Draw()
    {
        // Counted before the early return, so even a draw without a record makes an older badge
        // load stale.
        var version = ++_drawVersion;
        var achievement = data?.achievement;
        if (achievement?.info is not { } info) return;
        var texts = AchievementsLocalizationProvider.HasInstance ? AchievementsLocalizationProvider.Instance : null;
        if (_headerText is not null) _headerText.text = OverlayUI.inst?.Localization.Get(TitleKey) ?? "";
        // Without texts the name falls back to the achievement's id, while the description below
        // falls back to an empty line.
        if (_nameText is not null) _nameText.text = texts?.GetAchievementTitle(info.Id) ?? info.Id;
        if (_descText is not null) _descText.text = texts?.GetAchievementDescr(info) ?? "";
        _mainButton?.SetText(OverlayUI.inst?.Localization.Get(ButtonKey) ?? "");
        // The handler captures this draw's achievement, so the press opens the record on display
        // even if data changes later. The window closes before the card opens.
        _mainButton?.OnClickSet(() =>
        {
            Show(false);
            achievement.ShowScreen(null, null);
        });
        var badge = await AchievementImageRefs.LoadBadge(Game.inst?.achievementImageRefs ?? new AssetReference(AchievementImageRefs.Key), achievement.Id);
        // A second Draw during the load raises _drawVersion from 1 to 2; the first then resumes
        // with 1 and leaves without overwriting the newer badge.
        if (version != _drawVersion || _image is null) return;
        _image.sprite = badge;
    }
}
