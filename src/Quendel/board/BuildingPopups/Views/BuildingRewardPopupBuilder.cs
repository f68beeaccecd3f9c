using System.Numerics;
using Messages.Views;
using ResultPopups.Views;
using TileWindows.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace BuildingPopups.Views;

/// <summary>Builds the building popup (its OK and back buttons) and the building subview inside the shared router.</summary>
public static class BuildingRewardPopupBuilder
{
    public const string RootName = "Buildings";
    public const string ClickSound = "click_0";

    /// <summary>Just above the router, so the buttons sit over the drawn result.</summary>
    public const int SortingOrder = LootViewRouterBuilder.SortingOrder + 10;

    private const float TitleSize = 64f;
    private const float BodySize = 44f;

    private static readonly Vector2 CardSize = new(900f, 1100f);
    private static readonly Vector2 IconSize = new(480f, 480f);
    private static readonly Vector2 OkButtonSize = new(360f, 120f);
    private static readonly Action PlayClick = static () => MSound.Play(ClickSound);

    /// <summary>The popup under <paramref name="parent"/>, or under a new persistent "Buildings" canvas.</summary>
    public static BuildingRewardPopup Create(LootViewRouter router, Transform? parent = null)
    {
        parent ??= CreateRoot();
        var layout = new UIScreenLayout
        {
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
        var palette = AssetCatalog.Instance.Palette;
        var rect = UIFactory.Stretch(nameof(BuildingLootSubview), routerT);
        var subview = rect.gameObject.AddComponent<BuildingLootSubview>();

        var headerRect = UIFactory.Stretch(nameof(ResultView), rect);
        var header = headerRect.gameObject.AddComponent<ResultView>();
        subview._resultView = header;

        var card = MessageViewFactory.Image(headerRect, "Card", SpriteIds.Panel, palette.Get(PaletteNames.Panel));
        card.type = ImageType.Sliced;
        card.rectTransform.sizeDelta = CardSize;

        header._titleText = MessageViewFactory.Text(card.transform, "Title", palette.Get(PaletteNames.Accent), TitleSize);
        MessageViewFactory.Place(header._titleText.rectTransform, new Vector2(0f, 440f), new Vector2(CardSize.X - 100f, 120f));
        header._titleDownText = MessageViewFactory.Text(card.transform, "TitleDown", palette.Get(PaletteNames.Text), BodySize);
        MessageViewFactory.Place(header._titleDownText.rectTransform, new Vector2(0f, -260f), new Vector2(CardSize.X - 100f, 140f));

        var result = UIFactory.Child("Result", card.transform);
        MessageViewFactory.Place(result, new Vector2(0f, 80f), IconSize);
        header._resultContainer = result.gameObject;
        subview._icon = MessageViewFactory.Image(result, "Icon", SpriteIds.BadgeRound, Color.white);
        subview._icon.preserveAspect = true;
        subview._icon.raycastTarget = false;
        subview._icon.rectTransform.sizeDelta = IconSize;

        headerRect.gameObject.SetActive(false);
        return subview;
    }

    private static Transform CreateRoot()
    {
        var root = new GameObject(RootName, typeof(RectTransform));
        EngineObject.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        return root.transform;
    }

    private static void Fill(BuildingRewardPopup popup, RectTransform content)
    {
        var palette = AssetCatalog.Instance.Palette;
        var image = MessageViewFactory.Image(content, "CloseButton", SpriteIds.Button, palette.Get(PaletteNames.Green));
        image.type = ImageType.Sliced;
        // Inside the card's bottom band.
        MessageViewFactory.Place(image.rectTransform, new Vector2(0f, -CardSize.Y / 2f + 110f), OkButtonSize);
        var close = TileViewFactory.Observe(image);
        close.Clicked += PlayClick;
        var label = MessageViewFactory.Text(image.transform, "Label", palette.Get(PaletteNames.Text), BodySize);
        label.text = "OK";
        label.raycastTarget = false;
        label.rectTransform.anchorMin = Vector2.Zero;
        label.rectTransform.anchorMax = Vector2.One;
        label.rectTransform.sizeDelta = Vector2.Zero;
        popup.CloseButton = close;
    }
}
