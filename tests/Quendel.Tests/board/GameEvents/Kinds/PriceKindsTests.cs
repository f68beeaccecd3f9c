/*
 * Checks the events that change the pass fee and goods prices for as long as they are active.
 * StartEvent sends a row through a real GameEventManager, which creates the event from one of
 * three templates and keeps it in activeEvents; GameEventPriceEffects then applies the active
 * events to a given price. Each started event also saves its factor in Storage under its event id.
 * Tests of the saved model or the range limit bind a copy directly, without the manager.
 */
using GameEvents.Data;
using GameEvents.Implementations;
using GameEvents.Kinds;
using Zorodes.Engine;

namespace Quendel.Tests.GameEventKinds;

public sealed class PriceKindsTests : KindsFixture
{
    private readonly GameEventManager _manager;
    /// <summary>
    /// The names of the three templates equal the subtypes passed to StartEvent, which is how a row
    /// and its template belong together.
    /// </summary>
    private readonly GameEvent_ChangeFee _feeTemplate = new() { name = "ChangeFee" };
    private readonly GameEvent_ChangeGoodsPrice _sellTemplate = new() { name = "ChangeSellPrice", sellPrice = true };
    private readonly GameEvent_ChangeGoodsPrice _buyTemplate = new() { name = "ChangePurchasePrice", buyPrice = true };

    public PriceKindsTests()
    {
        _manager = new GameObject("Events").AddComponent<GameEventManager>();
        _manager.gameEventPrefabs = [_feeTemplate, _sellTemplate, _buyTemplate];
        TestServices.Bind(_manager);
    }

    /// <summary>
    /// Columns are the base fee, the factors in starting order and the expected fee. A factor is a
    /// relative change: 100 with 0.3 and then -0.5 goes to 130 and then to 65.
    /// </summary>
    public static TheoryData<int, float[], int> FeeCases => new()
    {
        { 100, [], 100 },
        { 100, [0.3f], 130 },
        { 100, [0.3f, 0.3f], 169 },
        { 100, [-0.5f], 50 },
        { 100, [0.3f, -0.5f], 65 },
        // Each event truncates its own result: 5 × 1.5 = 7, 7 × 1.5 = 10, not 5 × 2.25 = 11.
        { 5, [0.5f, 0.5f], 10 },
    };

    [Theory]
    [MemberData(nameof(FeeCases))]
    public void ActiveFeeEventsMultiplyThePassFeeOneAfterAnother(int fee, float[] factors, int expected)
    {
        // Each event gets its own id, because saved models are stored by id and equal ids would
        // share one.
        for (var i = 0; i < factors.Length; i++) StartEvent("ChangeFee", factors[i], id: 10 + i);

        var price = GameEventPriceEffects.ApplyFeeEvents(CurrencyContainer.RUB(fee));

        Assert.Equal(CurrencyContainer.RUB(expected), price);
    }

    [Fact]
    public void AnEndedFeeEventNoLongerChangesTheFeeAndLeavesNoSavedModel()
    {
        var feeEvent = StartEvent("ChangeFee", 0.3f, id: 10);
        Assert.Equal(CurrencyContainer.RUB(130), GameEventPriceEffects.ApplyFeeEvents(CurrencyContainer.RUB(100)));

        _manager.RemoveEvent(feeEvent);

        Assert.Equal(CurrencyContainer.RUB(100), GameEventPriceEffects.ApplyFeeEvents(CurrencyContainer.RUB(100)));
        // Removing the event must clear its model too, or a later event with id 10 could find the
        // old factor.
        Assert.False(Storage.TryGetEvent(10, out _));
    }

    [Fact]
    public void TheStartedFactorIsSavedAndARebuiltCopyReadsIt()
    {
        var started = StartEvent("ChangeFee", 0.4f, id: 10);

        Assert.True(Storage.TryGetEvent<GameEvent_ChangeFee.ChangeFeeEventModel>(10, out var model));
        Assert.Equal(0.4f, model.Amount);
        // This copy is never started. It is made from the same row, whose id 10 leads it to the
        // saved factor.
        var rebuilt = (GameEvent_ChangeFee)_feeTemplate.CreateCopy(started.eventInfo!);
        Assert.Equal(0.4f, rebuilt.amount);
    }

    [Fact]
    public void AFactorReadOverAPlainModelReplacesItWithAFreshFeeModel()
    {
        var copy = Bind(_feeTemplate, Row(0.2f, 0.2f, id: 10, subtype: "ChangeFee"));
        // Puts a base model without a factor under the id the copy will look up. Its LapCount of 1
        // differs from the row's duration of 3, so the two models can be told apart.
        Storage.SetEvent(10, new GameEventSO.GameEventModel { EventID = 10, EventSubtype = "ChangeFee", LapCount = 1 });

        // Reading the factor is what triggers the replacement, so this has to come before the
        // checks on the log and on storage.
        Assert.Equal(0.2f, copy.amount);

        Assert.Contains("event 10 as ChangeFeeEventModel not found and was created", Logs.Warnings);
        Assert.True(Storage.TryGetEvent<GameEvent_ChangeFee.ChangeFeeEventModel>(10, out var model));
        // 3 is the row's default duration: the fresh model starts its laps again and does not take
        // over the 1.
        Assert.Equal(3, model.LapCount);
    }

    [Fact]
    public void ARangeBelowMinusOneIsCutToMinusNinetyPercentBeforeTheDraw()
    {
        var info = Row(-1.5f, -0.5f, subtype: "ChangeFee");
        var copy = Bind(_feeTemplate, info);

        copy.OnStart(false);

        Assert.Contains("Game Event ChangeFee has an invalid min value: -1.5! Resetting to -0.9...", Logs.Warnings);
        // The limit is written back into the row itself, so whoever uses this row afterwards sees
        // -0.9 as well. The maximum of -0.5 stays.
        Assert.Equal(-0.9f, info.MinValue);
        Assert.InRange(copy.amount, -0.9f, -0.5f);
    }

    /// <summary>
    /// Positions count from 0 in the district's goods list, a, b, c. Goods b sell at 5 × 1.5 = 7.5,
    /// truncated to 7. An empty argument changes no price.
    /// </summary>
    [Theory]
    // A sell event of +50 % on the goods at the argument positions; goods a sells at 10 and buys at 20, b at 5 and 8.
    [InlineData("0", "G_0_a", 15, 20)]
    [InlineData("1", "G_0_a", 10, 20)]
    [InlineData("1", "G_0_b", 7, 8)]
    // Bad entries, -1 and positions outside the list are skipped; the good one still counts.
    [InlineData("x,-1,9,0", "G_0_a", 15, 20)]
    [InlineData("", "G_0_a", 10, 20)]
    public void AGoodsPriceEventChangesOnlyItsSideOfTheGoodsAtItsPositions(string args, string goods, int sellPrice, int buyPrice)
    {
        StartEvent("ChangeSellPrice", 0.5f, id: 20, args: args);

        var sell = GameEventPriceEffects.ApplyGoodsPriceEvents(goods, ETransactionType.Sell, Good(goods).sellPrice);
        var buy = GameEventPriceEffects.ApplyGoodsPriceEvents(goods, ETransactionType.Buy, Good(goods).buyPrice);

        Assert.Equal(CurrencyContainer.RUB(sellPrice), sell);
        Assert.Equal(CurrencyContainer.RUB(buyPrice), buy);
    }

    [Fact]
    public void SellAndBuyEventsOnOneGoodsEachChangeTheirOwnPrice()
    {
        // The two events have separate ids and the same goods. Selling gives 10 × 1.5 = 15 and
        // buying 20 × 0.5 = 10; if either event touched both sides, both results would differ.
        StartEvent("ChangeSellPrice", 0.5f, id: 20, args: "0");
        StartEvent("ChangePurchasePrice", -0.5f, id: 21, args: "0");

        Assert.Equal(CurrencyContainer.RUB(15), GameEventPriceEffects.ApplyGoodsPriceEvents("G_0_a", ETransactionType.Sell, CurrencyContainer.RUB(10)));
        Assert.Equal(CurrencyContainer.RUB(10), GameEventPriceEffects.ApplyGoodsPriceEvents("G_0_a", ETransactionType.Buy, CurrencyContainer.RUB(20)));
    }

    [Fact]
    public void AnEmptyGoodsArgumentNamesARandomDistrictGoodInTheTextWithTheLapsLeft()
    {
        var localization = TestServices.Bind(new global::Localization.Implementations.LocalizationProvider(new Dictionary<string, string>
        {
            ["Events/price"] = "{0} for {1} laps",
            ["Goods/good.name.G_0_a"] = "Apples", ["Goods/good.name.G_0_b"] = "Bread", ["Goods/good.name.G_0_c"] = "Coal",
        }));
        _ = TestServices.Bind(new EventsLocalizationProvider(localization));
        var priceEvent = StartEvent("ChangeSellPrice", 0.5f, id: 20, args: "", key: "Events/price");
        // Set below the row's duration of 3, so the text can only say 2 if it uses the laps left.
        priceEvent.lapCount = 2;

        var text = priceEvent.GetDescription();

        // The pick is random, so any of the three names is accepted.
        Assert.Matches("^(Apples|Bread|Coal) for 2 laps$", text);
        // The name is drawn for the text alone; the event still does not count G_0_a among its
        // arguments.
        Assert.False(priceEvent.ContainsArg("G_0_a"));
    }

    [Fact]
    public void WithoutABoardTheGoodsPriceEventIsNotAvailable()
    {
        var row = Row(0.5f, 0.5f, args: "0");
        // The same template and row are accepted first, so the missing board is the only cause of
        // the later refusal.
        Assert.True(_sellTemplate.IsAvailable(row));

        TestServices.Unbind<global::Map.Implementations.MapBehaviour>();

        Assert.False(_sellTemplate.IsAvailable(row));
    }

    private static global::Goods.Data.GoodInfo Good(string id) => global::Goods.Implementations.GoodsController.Instance!.GetGood(id)!;

    /// <summary>
    /// Starts an event through the manager and returns it. Equal minimum and maximum fix the drawn
    /// factor at the given value, and the last entry of activeEvents is taken as the new event.
    /// </summary>
    private GameEventSO StartEvent(string subtype, float value, int id, string args = "", string key = "")
    {
        _manager.CreateGameEvent(Row(value, value, id: id, subtype: subtype, args: args, key: key));
        return _manager.activeEvents[^1];
    }
}
