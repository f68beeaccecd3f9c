/*
 * Wires RewardPopupController to its popup, router and card storage, and answers its calls for
 * visuals and header details itself. Derived tests make nodes with Coins and Box, pass them to
 * Controller, advance the frames and then read Shown, Buttons and Headers. Provider methods that
 * take rewards go through Visual, so a kind looks the same whichever of them the controller calls.
 * Both ways to make a header end in CreateRewardViewData, which keeps Headers in the order of the
 * calls.
 */
using ColorPresets;
using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using ResultPopups.Data;
using ResultPopups.Views;
using Rewards.Data;
using Rewards.Implementations;
using RewardPopup.Interfaces;
using Quendel.Tests.Screens;
using ZorodeCardDrawers.Data;
using ZorodeCards.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.RewardPopups;

/// <summary>
/// The real reward popup over the real router with every subview; visuals come from a table by item kind and the
/// headers are recorded as (preset, top key, bottom key).
/// </summary>
public abstract class RewardPopupFixture : ScreenFixture, IItemVisualProvider, IRewardPopupDetails
{
    protected RewardPopupFixture()
    {
        global::Zorodes.Engine.Tasks.MainThread.Install();
        Router = LootViewRouterBuilder.Create(null, null);
        Popup = LootboxRewardPopupBuilder.Create(Router);
        Zorodes = TestServices.Bind(new ZorodesStorage());
        // A Lazy runs its delegate when its value is first read. Two of these return the fixture,
        // so the controller's calls land in the interface methods below.
        Controller = TestServices.Bind(new RewardPopupController(new Lazy<LootboxRewardPopup>(() => Popup), new Lazy<IRewardPopupDetails>(() => this),
            new Lazy<IItemVisualProvider>(() => this), Zorodes));
    }

    protected LootViewRouter Router { get; }
    protected LootboxRewardPopup Popup { get; }
    protected ZorodesStorage Zorodes { get; }
    protected RewardPopupController Controller { get; }
    protected List<(EColorPreset color, string? top, string? bottom)> Headers { get; } = new();

    protected static RewardNode Coins(int amount) => new(ItemRewardFactory.CreateCurrency(EItemType.RUB, amount));

    /// <summary>
    /// The children are coins with rising amounts: Box(2) holds Coins(1) and Coins(2). Box(0) would
    /// get an empty list, not null.
    /// </summary>
    protected static RewardNode Box(int children) =>
        new(ItemRewardFactory.CreateLootboxSlim(["a"]), Enumerable.Range(0, children).Select(i => Coins(i + 1)).ToList());

    /// <summary>The subviews whose headers are on screen.</summary>
    protected List<LootSubviewBase> Shown() =>
        Router._lootViews.Where(v => v.transform.Find(nameof(ResultView)) is { gameObject.activeInHierarchy: true }).ToList();

    /// <summary>
    /// Fails when no header or more than one is up. IsType wants the exact type, so a derived
    /// subview fails too.
    /// </summary>
    protected T ShownOnly<T>() where T : LootSubviewBase => Assert.IsType<T>(Assert.Single(Shown()));

    /// <summary>Which of Open, Open all, Skip, Close and Claim are shown.</summary>
    protected (bool open, bool openAll, bool skip, bool close, bool claim) Buttons() => (Popup.OpenButton!.gameObject.activeSelf,
        Popup.OpenAllButton!.gameObject.activeSelf, Popup.SkipButton!.gameObject.activeSelf, Popup.CloseButton!.gameObject.activeSelf,
        Popup.ClaimButton!.gameObject.activeSelf);

    /// <summary>Lets a few frames pass for the headers' animations.</summary>
    protected void Settle() => Frames(12);

    protected static void Click(Buttons.ObservedButton? button) => button!.Click();

    /// <summary>
    /// Icons by item kind, looked up when the controller asks for a visual, so a test must fill
    /// them before it calls Show. A kind with no entry gets a visual without icons.
    /// </summary>
    public Dictionary<EItemType, Sprite> OwnIcons { get; } = new();

    Task<ItemVisual?> IItemVisualProvider.CreateVisual(RewardContainer? reward) => Task.FromResult(Visual(reward));

    /// <summary>
    /// Gives null for a missing reward and for goods, the two cases in which the controller has
    /// nothing to draw. Kinds without a case of their own get the plain common data.
    /// </summary>
    private ItemVisual? Visual(RewardContainer? reward)
    {
        if (reward is null) return null;
        var icons = new Dictionary<EItemSize, Sprite>();
        if (OwnIcons.TryGetValue(reward.ItemType, out var own)) icons[EItemSize.Default] = own;
        // The text is the top of the reward's range, so Coins(7) reads 7 whatever the machine's
        // culture.
        var common = new ItemCommonVisualData(reward.Id, reward.ItemType, reward.CountMax.ToString(System.Globalization.CultureInfo.InvariantCulture), icons);
        return reward.ItemType switch
        {
            EItemType.Lootbox => new LootboxVisual(common, [], [], null),
            EItemType.ConcreteZorode => new ZorodeVisual(new ZorodeCardDrawerData(), reward.Id),
            EItemType.Goods => null,
            _ => common,
        };
    }

    Task<List<ItemVisual?>> IItemVisualProvider.CreateVisual(IEnumerable<RewardContainer> itemData) =>
        Task.FromResult(itemData.Select(Visual).ToList());

    Task<List<ItemVisual?>> IItemVisualProvider.CreateVisual(List<RewardContainer> itemData) =>
        Task.FromResult(itemData.Select(Visual).ToList());

    /// <summary>
    /// A visual of another type becomes a null entry and is not dropped, so the list stays in step
    /// with the rewards: coins, goods, coins gives data, null, data.
    /// </summary>
    Task<ItemCommonVisualList> IItemVisualProvider.CreateVisualList(List<RewardContainer> itemData) =>
        Task.FromResult(new ItemCommonVisualList(itemData.Select(r => Visual(r) as ItemCommonVisualData).ToList()));

    /// <summary>
    /// The constraint is repeated because in an explicit implementation T? would otherwise be read
    /// as Nullable&lt;T&gt;.
    /// </summary>
    Task<T?> IItemVisualProvider.CreateVisual<T>(RewardContainer? rewardData) where T : class => Task.FromResult(Visual(rewardData) as T);

    Task<List<T?>> IItemVisualProvider.CreateVisual<T>(List<RewardContainer> rewardData) where T : class =>
        Task.FromResult(rewardData.Select(r => Visual(r) as T).ToList());

    Task<ItemCommonVisualData?> IItemVisualProvider.CreateCurrencyVisual(EItemType itemType, string amount) =>
        Task.FromResult<ItemCommonVisualData?>(new ItemCommonVisualData(itemType.ToString(), itemType, amount));

    /// <summary>
    /// Makes a new preset on each call, so presets from here can be compared by colour but not by
    /// reference.
    /// </summary>
    public ElementUIStylePreset? GetColorScheme(EColorPreset color) => new() { _colorPreset = color };

    /// <summary>
    /// Records the request before it builds the data, so Headers counts headers that were asked
    /// for, whether or not they are drawn later.
    /// </summary>
    public ResultViewData CreateRewardViewData(EColorPreset color, string? topTitleKey, string? bottomTitleKey)
    {
        Headers.Add((color, topTitleKey, bottomTitleKey));
        return new ResultViewData(topTitleKey, bottomTitleKey, GetColorScheme(color));
    }

    /// <summary>
    /// Uses a fixed word in place of a random title, so that a recorded lose header is predictable.
    /// </summary>
    public ResultViewData CreateRewardViewDataWithRandomLoseTitle(EColorPreset color, string? bottomTitleKey) =>
        CreateRewardViewData(color, "lose", bottomTitleKey);

    public string GetRandomLoseTitle() => "lose";

    public string GetRandomLoseTitleKey() => "lose";
}
