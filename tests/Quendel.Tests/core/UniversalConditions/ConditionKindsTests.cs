/*
 * Pins down what each kind of condition measures and how it reads its row. A test puts values into
 * the fake state, balances or stats inherited from the base class, then evaluates a row through
 * Holds, or loads several rows into Controller and asks for them by id. Times are set relative to
 * the fixed Now, so hour and day limits can be tested exactly. The last tests bypass the
 * controller and call a condition or the static item parsers directly.
 */
using PlayerStats.Data;
using UniversalConditions.Implementations;
using ZorodeCards.Models;

namespace Quendel.Tests.UniversalConditions;

public sealed class ConditionKindsTests : ConditionsTestBase
{
    /// <summary>
    /// The name is case-sensitive: "rub" fails even against a value of 0, so an unread name is a
    /// failed condition and not a zero balance. The text "1" is accepted as the number of RUB.
    /// </summary>
    [Theory]
    [InlineData("RUB", 100, 100, true)]
    [InlineData("RUB", 101, 100, false)]
    [InlineData("rub", 0, 100, false)]
    [InlineData("1", 100, 100, true)]
    [InlineData("", 0, 100, false)]
    public void CurrencyBalanceReadsTheItemTypeByExactName(string item, int value, int balance, bool expected)
    {
        Balances.Balances.Set(new Currency(EItemType.RUB, balance));
        Assert.Equal(expected, Holds(Row("c", "CurrencyBalance", item, value)));
    }

    /// <summary>
    /// Both kinds mean "at least", whatever the operator says: a count of 1 against 1 with "&lt;"
    /// still holds. A level also needs an owned card, so count 0 with level 3 fails even for a
    /// value of 0.
    /// </summary>
    [Theory]
    [InlineData("HasZorode", 1, 1, 0, "<", true)]
    [InlineData("HasZorode", 2, 1, 0, "", false)]
    [InlineData("HasZorode", 1, 0, 0, "", false)]
    [InlineData("HasZorodeLevel", 3, 1, 3, "<", true)]
    [InlineData("HasZorodeLevel", 4, 1, 3, "", false)]
    [InlineData("HasZorodeLevel", 0, 0, 3, "", false)]
    public void ZorodeKindsIgnoreTheOperator(string type, int value, int count, int level, string op, bool expected)
    {
        State.Zorodes.AddOrReplaceCard(new ZorodeCard { ID = 7, count = count, level = level });
        Assert.Equal(expected, Holds(Row("z", type, "7", value, op)));
    }

    [Theory]
    [InlineData("8")]
    [InlineData("seven")]
    public void ZorodeKindsWithoutTheCardAreFalse(string item)
    {
        // The stored card has plenty of copies and the row asks for 0, so only the id, absent or
        // not a number, can make the result false.
        State.Zorodes.AddOrReplaceCard(new ZorodeCard { ID = 7, count = 5, level = 5 });
        Assert.False(Holds(Row("z", "HasZorode", item)));
    }

    /// <summary>
    /// Part hours are cut off: 23 h 59 min counts as 23 and misses 24, while 1440 minutes is
    /// exactly 24.
    /// </summary>
    [Theory]
    [InlineData(23 * 60 + 59, 24, false)]
    [InlineData(24 * 60, 24, true)]
    public void LastPurchaseCountsWholeHoursSinceTheLatestPurchase(int minutesAgo, int value, bool expected)
    {
        State.Purchases.Add(new ProductInfoSave { productID = "StarterPack", lastPurchaseTime = Now.AddMinutes(-minutesAgo), consumeCount = 1 });
        // This older purchase is 216 hours back and would satisfy the limit of 24 in both cases,
        // so the false case shows that the latest purchase is the one measured.
        State.Purchases.Add(new ProductInfoSave { productID = "Old", lastPurchaseTime = Now.AddDays(-9), consumeCount = 1 });
        Assert.Equal(expected, Holds(Row("p", "LastPurchase", "", value)));
    }

    [Fact]
    public void PurchaseKindsFilterByPriceTypeAndLastPurchaseIdTakesTheLatest()
    {
        // The price type comes from the catalogue lookup by product id, not from the purchase
        // record, so both maps must be filled for a filter to match.
        State.PriceTypes["gems"] = EItemType.USD;
        State.PriceTypes["pack"] = EItemType.IAP;
        State.Purchases.Add(new ProductInfoSave { productID = "pack", lastPurchaseTime = Now.AddHours(-1), consumeCount = 2 });
        State.Purchases.Add(new ProductInfoSave { productID = "gems", lastPurchaseTime = Now.AddHours(-5), consumeCount = 3 });

        // Counts add up consumeCount, not records: USD gives 3 and an empty filter gives 3 + 2 =
        // 5. In "USD, Nope" the unknown name is dropped and the USD filter stays, so 3 misses 4.
        // For usd_recent the measured hours stand left of the operator: 5 <= 5.
        Controller.Load([
            Row("usd_3", "PurchaseTypeMade", "USD", 3),
            Row("usd_4", "PurchaseTypeMade", "USD, Nope", 4),
            Row("all_5", "PurchaseTypeMade", "", 5),
            Row("usd_recent", "LastPurchase", "USD", 5, "<="),
            Row("last_pack", "LastPurchaseID", "pack"),
            Row("last_gems", "LastPurchaseID", "gems"),
        ]);

        Assert.True(Controller.IsConditionSatisfied("usd_3"));
        Assert.False(Controller.IsConditionSatisfied("usd_4"));
        Assert.True(Controller.IsConditionSatisfied("all_5"));
        Assert.True(Controller.IsConditionSatisfied("usd_recent"));
        Assert.True(Controller.IsConditionSatisfied("last_pack"));
        Assert.False(Controller.IsConditionSatisfied("last_gems"));
    }

    [Fact]
    public void NoPurchasesMakeTheLastPurchaseKindsFalse()
    {
        // A value of 0 would hold for any measured age, and the second row's item is empty, so
        // both results show that having no purchase fails outright instead of counting as 0 hours
        // or a blank id.
        Controller.Load([Row("h", "LastPurchase", "", 0), Row("id", "LastPurchaseID", "")]);

        Assert.False(Controller.IsConditionSatisfied("h"));
        Assert.False(Controller.IsConditionSatisfied("id"));
    }

    [Theory]
    [InlineData("DaysInGame", 47, 1, true)]
    [InlineData("DaysInGame", 23, 1, false)]
    [InlineData("PlayerComeback", 72, 3, true)]
    [InlineData("PlayerComeback", 71, 3, false)]
    public void DayKindsCountWholeDays(string type, int hours, int value, bool expected)
    {
        // Both properties get the same span so that one body serves both kinds; the row's type
        // decides which is read. Part days are cut off: 47 hours is 1 day, 71 hours is 2.
        State.TotalTimeInGame = TimeSpan.FromHours(hours);
        State.LastTimeGameOff = TimeSpan.FromHours(hours);
        Assert.Equal(expected, Holds(Row("d", type, "", value)));
    }

    [Theory]
    [InlineData(72, 3, true)]
    [InlineData(71, 3, false)]
    public void AccountAgeCountsWholeDaysSinceTheFirstOpening(int hoursAgo, int value, bool expected)
    {
        // The stat holds the moment of first opening, and the age is taken against the fixed
        // clock: 71 hours gives 2 whole days and misses 3.
        Stats.SetStat(EPlayerStat.FirstTimeOpenUtc, Now.AddHours(-hoursAgo));
        Assert.Equal(expected, Holds(Row("a", "AccountAge", "", value)));
    }

    [Fact]
    public void QuestCompleteMatchesTheQuestIdExactly()
    {
        State.CompletedQuests.Add("Q_0_01");
        // The value 99 and the operator "<" are there to show that neither affects this kind. Only
        // the id counts, and its case must match.
        Controller.Load([Row("a", "QuestComplete", "Q_0_01", 99, "<"), Row("b", "QuestComplete", "q_0_01")]);

        Assert.True(Controller.IsConditionSatisfied("a"));
        Assert.False(Controller.IsConditionSatisfied("b"));
    }

    [Fact]
    public void KindWhoseServiceIsNotBoundIsFalseWithAnError()
    {
        // Built by hand because the base class gives its own instance a working state. The lazy
        // yields null, as for a service with no binding, and the condition must answer false with
        // this error rather than throw.
        var condition = new LostRowCondition(new Lazy<Fight.Interfaces.IFightStorage>(() => null!));

        Assert.False(condition.IsSatisfied(Row("l", "LostRow")));
        Assert.Equal(new[] { "[LostRowCondition] IFightStorage is not bound; the condition does not hold" }, Logs.Errors);
    }

    /// <summary>
    /// Case does not matter for the two real values. Anything else, such as "yes", is read as true
    /// and logged.
    /// </summary>
    [Theory]
    [InlineData("true", true, false)]
    [InlineData("False", false, false)]
    [InlineData("yes", true, true)]
    public void BoolItemDefaultsToTrueWithAnError(string item, bool expected, bool logged)
    {
        Assert.Equal(expected, UniversalConditionAbstract.ParseItemAsBool(item));
        Assert.Equal(logged ? new[] { $"Can't parse \"{item}\" as bool. Set true by default" } : [], Logs.Errors);
    }

    [Fact]
    public void ListParsersKeepTheGoodPartsInOrder()
    {
        // Bad parts are dropped without shifting or replacing the rest: "x" and the blank vanish,
        // while -1 is kept. Currency names are case-sensitive, so "usd" is dropped, but the number
        // 1 is read as RUB. An empty card id gives int.MinValue instead of 0.
        Assert.Equal(new[] { 3, -1 }, UniversalConditionAbstract.ParseItemAsIntArray("3,x,,-1"));
        Assert.Equal(new[] { EItemType.USD, EItemType.RUB }, UniversalConditionAbstract.ParseItemAsCurrencyTypes("USD,usd,1,,Nope"));
        Assert.Equal(int.MinValue, UniversalConditionAbstract.ParseItemAsZorodeId(""));
    }
}
