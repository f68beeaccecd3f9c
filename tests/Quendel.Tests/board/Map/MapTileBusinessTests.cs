/*
 * Checks the business tile's pass fee, income estimate, purchase and level display. The tile, the
 * buildings table, the money and the popup and sound helpers come from TileIncomeFixture; the
 * constructor adds handlers that write bus events as text into Events, so a test can compare their
 * exact order. Fee tests set up the row, game and modifier first, then the tile state, and finally
 * let the hero pass.
 */
using Map.Data;
using ModifierStacks.Data;
using ModifierStacks.Implementations;

namespace Quendel.Tests.Map;

public sealed class MapTileBusinessTests : TileIncomeFixture
{
    public MapTileBusinessTests()
    {
        MEvent.Subscribe<PlayEvent_PassTile>(this, e => Events.Add("PassTile " + e.tileID));
        MEvent.Subscribe<PlayEvent_BuyBusiness>(this, e => Events.Add("BuyBusiness " + e.tileID));
        MEvent.Subscribe<PlayEvent_UpgradeTile>(this, e => Events.Add($"UpgradeTile {e.tileID} {e.level}"));
    }

    private static void SetFeeModifier(float value) =>
        ModifierStacksManager.AddModifier(new MSI_FeeIncome(), new Modifier(value));

    /// <summary>
    /// Second row traced: 100 × 1, doubled to 200, then × 1.5 gives 300.
    /// </summary>
    [Theory]
    [InlineData(100, 1f, false, 1.5f, 150)]
    [InlineData(100, 1f, true, 1.5f, 300)]
    [InlineData(100, 0.5f, false, 1f, 50)]
    // Adjustment first: 3 × 0.5 truncates to 1, then × 1.5 truncates to 1; modifier first would give 2.
    [InlineData(3, 0.5f, false, 1.5f, 1)]
    // Doubling comes with the adjustment, before the modifier: (3 × 2) × 0.5 = 3; modifier first would give 2.
    [InlineData(3, 1f, true, 0.5f, 3)]
    public void ThePassFeeIsAdjustedThenModifiedInThatOrder(int fee, float profit, bool rolledDouble, float modifier, int paid)
    {
        BusinessRow.StatFeeRUBStart = fee;
        // The row is loaded again after its fee changes, so the buildings data is filled from the
        // new value.
        Buildings.LoadBuildingsData([KioskRow, BusinessRow]);
        StartGame(profit, rolledDouble);
        SetFeeModifier(modifier);
        Business.State = ETileState.Acquired;

        Business.OnPassThrough();

        Assert.Equal(paid, Rub);
        // The popup has to show the amount actually paid, after both steps, and appear once.
        Assert.Equal("+" + MFormat.CurrencyContainer(CurrencyContainer.RUB(paid), true, false, false), Assert.Single(ShownPopups()));
        Assert.Equal(1, SoundPlays("fee_income_0"));
    }

    [Fact]
    public void ANeutralBusinessPaysNothingButRaisesThePass()
    {
        Business.OnPassThrough();

        Assert.Equal(0, Rub);
        Assert.Empty(ShownPopups());
        // A pass raises its event even when the tile is not owned and pays nothing.
        Assert.Equal(new[] { "PassTile B1" }, Events);
    }

    [Fact]
    public void TheIncomeEstimateIgnoresTheModifiers()
    {
        StartGame(profit: 1.5f, rolledDouble: false);
        SetFeeModifier(3f);

        // An unowned business estimates zero, so the state has to be set before the figure below
        // means anything. With the fee modifier of 3 included it would be 900.
        Assert.True(Business.GetIncomeMax().isZero);
        Business.State = ETileState.Acquired;
        Business.level = 2;

        // Level 2 of 5 from 100 to 500 is 200, × 1.5.
        Assert.Equal(300, Business.GetIncomeMax().Get(EItemType.RUB).amount);
    }

    [Fact]
    public void BuyingRaisesTheBusinessEventAndSettingTheLevelRedrawsAtOnce()
    {
        Business.BuyTile(false, false);

        // The upgrade to level 1 is announced before the purchase itself.
        Assert.Equal(new[] { "UpgradeTile B1 1", "BuyBusiness B1" }, Events);
        Assert.Equal(1, SoundPlays("business_buy"));
        Assert.Equal(1, Business.level);

        // Assigning the level is enough to change the text; no separate refresh is called. Level 5
        // is the top of this row, so 3 is not yet the maximum.
        Business.level = 3;

        Assert.Equal("3", Business.levelText!.text);
        Assert.False(Business.isMaxLevel);
        Business.level = 5;
        Assert.True(Business.isMaxLevel);
    }
}
