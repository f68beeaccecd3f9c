/*
 * Checks how a stat row turns a stat into text, a button price and a maxed-out flag. The tests
 * build a bare row with Row, pass it a stat through Show and read the row's fields back. IntStats
 * supplies the integer theory, and the two facts cover the upgrade button and the currency row.
 * Expected money strings come from MFormat with the flags true, false, false, so these tests pin
 * which amount is shown and not how it is formatted.
 */
using Messages.Views;
using TileWindows.Data;
using TileWindows.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.TileWindows;

/// <summary>The tile stat rows: plain and upgradeable stats, the gain text and the maxed-out state.</summary>
public sealed class TileStatDrawerTests : Quendel.Tests.SharedUtilities.StaticsTestBase
{
    /// <summary>
    /// Assigns by hand the fields that the tests read after Show. The switch matches the generic
    /// base, so a drawer derived from either closed type is wired, while a drawer over another
    /// value type would come back with its fields untouched.
    /// </summary>
    private static T Row<T>() where T : Component
    {
        var go = new GameObject("Row", typeof(RectTransform));
        var row = go.AddComponent<T>();
        var parent = go.transform;
        switch (row)
        {
            case TileStatDrawer<int> ints:
                ints.nameText = MessageViewFactory.Text(parent, "Name", 40f, System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);
                ints.valueText = MessageViewFactory.Text(parent, "Value", 40f, System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);
                ints.upgradeButton = MessageViewFactory.Button(parent, "Upgrade", System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);
                break;
            // No button is assigned here, so the currency test runs Show, even with an upgradeable
            // stat, on a row whose upgradeButton this helper has not set.
            case TileStatDrawer<CurrencyContainer> currency:
                currency.nameText = MessageViewFactory.Text(parent, "Name", 40f, System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);
                currency.valueText = MessageViewFactory.Text(parent, "Value", 40f, System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);
                break;
        }
        return row;
    }

    /// <summary>
    /// Columns are the stat, the expected maxed-out flag and the expected value text. A growing
    /// stat shows its gain in green, such as 5 - 3 = +2, and a stat whose next value equals the
    /// present one shows the bare number.
    /// </summary>
    public static TheoryData<TileStat<int>, bool, string> IntStats()
    {
        // One object serves as both current and next level, so there is no gain and the row must
        // read just 40.
        var last = new UpgradeableValue<int> { value = 40, price = CurrencyContainer.RUB(0) };
        return new TheoryData<TileStat<int>, bool, string>
        {
            { new TileStat<int> { label = "Sales", value = 3, valueNext = 5 }, false, "3 <color=green>+2</color>" },
            { new TileStat<int> { label = "Sales", value = 5, valueNext = 5 }, true, "5" },
            {
                new TileStat_Upgradeable<int>
                {
                    // The plain value and valueNext stay unset, so 10 and the gain 16 - 10 = 6
                    // have to come from the two levels below.
                    label = "Capacity",
                    upgradeable = new UpgradeableValue<int> { value = 10, price = CurrencyContainer.RUB(300) },
                    upgradeableNext = new UpgradeableValue<int> { value = 16, price = CurrencyContainer.RUB(700) },
                },
                false, "10 <color=green>+6</color>"
            },
            { new TileStat_Upgradeable<int> { label = "Capacity", upgradeable = last, upgradeableNext = last }, true, "40" },
        };
    }

    [Theory]
    [MemberData(nameof(IntStats))]
    public void IntegerRowsShowTheGainUntilTheLastLevel(TileStat<int> stat, bool maxedOut, string valueText)
    {
        var row = Row<TileStatDrawer_Int>();

        row.Show(stat);

        Assert.Equal(stat.label, row.nameText!.text);
        Assert.Equal(maxedOut, row.isMaxedOut);
        Assert.Equal(valueText, row.valueText!.text);
    }

    [Fact]
    public void AnUpgradeableRowPricesItsButtonWithTheCurrentLevelAndItsClickUpgrades()
    {
        var row = Row<TileStatDrawer_Int>();
        var upgrades = 0;
        var stat = new TileStat_Upgradeable<int>
        {
            upgradeable = new UpgradeableValue<int> { value = 10, price = CurrencyContainer.RUB(300) },
            upgradeableNext = new UpgradeableValue<int> { value = 16, price = CurrencyContainer.RUB(700) },
            OnUpgrade = () => upgrades++,
        };

        row.Show(stat);
        // Goes through the button's pointer handler, so the test also covers the link from the
        // click to OnUpgrade.
        row.upgradeButton!.OnPointerClick(new PointerEventData(null));

        // The price is that of the current level, 300, and not the 700 of the next one.
        Assert.Equal(MFormat.CurrencyContainer(CurrencyContainer.RUB(300), true, false, false), row.upgradeButton.buttonText!.text);
        Assert.Equal(1, upgrades);
    }

    [Fact]
    public void ACurrencyRowAddsTheFormattedGainUnlessMaxedOut()
    {
        var row = Row<TileStatDrawer_Currency>();
        var last = new UpgradeableValue<CurrencyContainer> { value = CurrencyContainer.RUB(500) };

        row.Show(new TileStat<CurrencyContainer> { value = CurrencyContainer.RUB(100), valueNext = CurrencyContainer.RUB(250) });
        // Copied now because the second Show overwrites the text of the same row.
        var growing = row.valueText!.text;
        row.Show(new TileStat_Upgradeable<CurrencyContainer> { upgradeable = last, upgradeableNext = last });

        // The gain is subtracted first and formatted after: 250 - 100 = 150.
        Assert.Equal(MFormat.CurrencyContainer(CurrencyContainer.RUB(100), true, false, false) + " <color=green>+"
                     + MFormat.CurrencyContainer(CurrencyContainer.RUB(150), true, false, false) + "</color>", growing);
        // Reusing the row must leave no trace of the earlier gain text.
        Assert.Equal(MFormat.CurrencyContainer(CurrencyContainer.RUB(500), true, false, false), row.valueText.text);
    }
}
