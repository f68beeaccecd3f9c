namespace ResultPopups.Views;

/// <summary>Builds the reward popup: its five buttons along the bottom over the shared router.</summary>
public static class LootboxRewardPopupBuilder
{
    public const string RootName = "LootboxRewardPopup";
    public const string OpenKey = "Main/reward.open";
    public const string OpenAllKey = "Main/reward.open_all";
    public const string SkipKey = "Main/reward.skip";
    public const string CloseKey = "Main/reward.close";
    public const string ClaimKey = "Main/reward.claim";
    public const string ClickSound = ResultButtonBuilder.ClickSound;

    /// <summary>A popup of the stack; the router draws the result just under its buttons.</summary>
    public const int SortingOrder = UILayers.Popups;

    // The row sits under the header's lower title; Open all goes below Open, still inside the shortest window
    // (the canvas is never less than 1920 reference pixels tall).
    private const float ButtonY = -660f;
    private const float OpenAllY = ButtonY - 150f;
    private static readonly Vector2 WideButton = new(440f, 140f);
    private static readonly Vector2 SmallButton = new(300f, 120f);

    public static LootboxRewardPopup Create(LootViewRouter router, Transform? parent = null)
    {
        parent ??= ResultCardBuilder.CreateCanvas(RootName, SortingOrder);
        var layout = new UIScreenLayout { SortingOrder = SortingOrder, Animated = false, Background = false, LerpBackgroundImage = false, BackButton = false };
        var popup = UIScreenBuilder.Create<LootboxRewardPopup>(nameof(LootboxRewardPopup), layout, parent, Fill);
        popup.Install(router);
        popup.HideButtons();
        return popup;
    }

    private static void Fill(LootboxRewardPopup popup, RectTransform content)
    {
        popup.OpenButton = Button<ObservedButton>(content, "OpenButton", OpenKey, new Vector2(0f, ButtonY), WideButton, PaletteNames.Green);
        popup.OpenAllButton = Button<ObservedButton>(content, "OpenAllButton", OpenAllKey, new Vector2(0f, OpenAllY), SmallButton, PaletteNames.Blue);
        popup.SkipButton = Button<ObservedButton>(content, "SkipButton", SkipKey, new Vector2(-260f, ButtonY), SmallButton, PaletteNames.PanelLight);
        popup.CloseButton = Button<ObservedButton>(content, "CloseButton", CloseKey, new Vector2(260f, ButtonY), SmallButton, PaletteNames.Blue);
        popup.ClaimButton = Button<BoxWithTextButton>(content, "ClaimButton", ClaimKey, new Vector2(-260f, ButtonY), SmallButton, PaletteNames.Green);
    }

    private static T Button<T>(RectTransform parent, string name, string key, Vector2 position, Vector2 size, string palette)
        where T : ObservedButton =>
        ResultButtonBuilder.Create<T>(parent, name, LocalizationProvider.Instance?.Get(key) ?? key, position, size, palette);
}
