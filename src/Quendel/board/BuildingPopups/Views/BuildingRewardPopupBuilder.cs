using Color = Zorodes.Engine.Rendering.Color;

namespace BuildingPopups.Views;

/// <summary>Builds the building popup (its OK and back buttons) and the building subview inside the shared router.</summary>
public static class BuildingRewardPopupBuilder
{
    public const string RootName = "Buildings";

    /// <summary>A popup of the stack; the router draws the result just under its buttons.</summary>
    public const int SortingOrder = UILayers.Popups;

    private const float TitleSize = 64f;
    private const float BodySize = 44f;

    private static readonly Vector2 CardSize = new(900f, 1100f);
    private static readonly Vector2 IconSize = new(480f, 480f);
    private static readonly Vector2 OkButtonSize = new(360f, 120f);

    /// <summary>The popup under <paramref name="parent"/>, or under a new persistent "Buildings" canvas.</summary>
    public static BuildingRewardPopup Create(LootViewRouter router, Transform? parent = null)
    {
        parent ??= ResultCardBuilder.CreateCanvas(RootName, SortingOrder);
        var layout = new UIScreenLayout
        {
            SortingOrder = SortingOrder,
            Animated = true,
            Background = false,
            LerpBackgroundImage = false,
            BackButton = true,
        };
        var popup = UIScreenBuilder.Create<BuildingRewardPopup>(nameof(BuildingRewardPopup), layout, parent, Fill);
        popup.Install(router);
        router.Add(CreateSubview(router.transform));
        return popup;
    }

    /// <summary>The building subview: a card with both titles over the building's icon.</summary>
    public static BuildingLootSubview CreateSubview(Transform routerT)
    {
        var (subview, header, result) = ResultCardBuilder.Create<BuildingLootSubview>(routerT, CardSize, TitleSize, BodySize,
            new Vector2(0f, 440f), new Vector2(0f, -260f), new Vector2(CardSize.X - 100f, 140f), new Vector2(0f, 80f), IconSize);
        subview._resultView = header;
        subview._icon = MessageViewFactory.Image(result, "Icon", SpriteIds.BadgeRound, Color.white);
        subview._icon.preserveAspect = true;
        subview._icon.raycastTarget = false;
        subview._icon.rectTransform.sizeDelta = IconSize;
        return subview;
    }

    // Inside the card's bottom band.
    private static void Fill(BuildingRewardPopup popup, RectTransform content) =>
        popup.CloseButton = ResultButtonBuilder.Create<ObservedButton>(content, "CloseButton", "OK", new Vector2(0f, -CardSize.Y / 2f + 110f),
            OkButtonSize, PaletteNames.Green, BodySize);
}
