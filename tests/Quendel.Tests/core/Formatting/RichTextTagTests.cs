/*
 * Compares the rich-text tags MFormat builds for icons, counters and currency containers character
 * by character, blanks included, since the various helpers space their tags differently. The
 * simple tags come first, then whole containers, and at the end the two before-and-after views,
 * whose colours come from the palette bound by the base class.
 */
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Formatting;

public sealed class RichTextTagTests : FormattingTestBase
{
    /// <summary>
    /// The "_Light" ending is added when dark is false. Without a tint the tag keeps a blank before
    /// its closing bracket, which the expected texts have to repeat.
    /// </summary>
    [Theory]
    [InlineData(EItemType.RUB, false, false, "<sprite name=\"RUB_Light\" >")]
    [InlineData(EItemType.RUB, true, false, "<sprite name=\"RUB\" >")]
    [InlineData(EItemType.USD, true, true, "<sprite name=\"USD\" tint=1>")]
    [InlineData(EItemType.MinigameHubTickets, false, true, "<sprite name=\"MinigameHubTickets_Light\" tint=1>")]
    public void CurrencyIconNamesTheLightSpriteUnlessDark(EItemType type, bool dark, bool tint, string expected)
    {
        Assert.Equal(expected, MFormat.CurrencyIcon(type, dark, tint));
    }

    [Theory]
    [InlineData("rich", "<sprite name=\"Arrow_White\" >")]
    [InlineData("richTint", "<sprite name=\"Arrow_White\" tint=1>")]
    [InlineData("goods", "<sprite name=\"Good_3\" tint=1>")]
    [InlineData("icon", "<sprite name=\"Power_Light\" >")]
    [InlineData("power", "<sprite name=\"Power\" > 25")]
    [InlineData("authority", "<sprite name=\"Authority\" tint=1>10")]
    [InlineData("health", "<sprite name=\"Health\" >5 / 10")]
    [InlineData("energy", "<sprite name=\"Energy\"> 3")]
    [InlineData("quantity", "x-1500")]
    [InlineData("level", "-7")]
    [InlineData("withIcon", "<sprite name=\"RUB\" > 1.5 K")]
    [InlineData("withIconDefaults", "<sprite name=\"RUB_Light\" > 1500")]
    [InlineData("currency", "1.5 K")]
    public void FixedTagsAndCountersUseInvariantDigits(string kind, string expected)
    {
        // Swedish formatting would write another minus sign, so the rows for -1500 and -7 fail if
        // a helper uses the player's culture.
        using var _ = new CultureScope("sv-SE");
        // An amount above a thousand shows the differing defaults: CurrencyWithIcon alone writes
        // 1500 in full, while Currency alone shortens it to 1.5 K.
        var rub = new Currency(EItemType.RUB, 1500);
        var text = kind switch
        {
            "rich" => MFormat.RichTextIcon("Arrow_White", false),
            "richTint" => MFormat.RichTextIcon("Arrow_White", true),
            "goods" => MFormat.GoodsIcon(3, true),
            "icon" => MFormat.Icon(IconType.Power, tint: false, dark: false),
            "power" => MFormat.Power(25, tint: false, dark: true),
            "authority" => MFormat.Authority(10, tint: true),
            "health" => MFormat.HealthBar(5, 10),
            "energy" => MFormat.Energy(3),
            "quantity" => MFormat.Quantity(-1500),
            "level" => MFormat.Level(-7),
            "withIcon" => MFormat.CurrencyWithIcon(rub, dark: true, tint: false, shortThousands: true),
            "withIconDefaults" => MFormat.CurrencyWithIcon(rub),
            "currency" => MFormat.Currency(rub),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// A colour counts as clear only when all four parts are zero or nearly so, like 0.000001.
    /// Opaque black is therefore written out. Alpha never reaches the tag: red at half alpha still
    /// gives #FF0000. Parts are scaled to 255 and rounded, so 0.2078 becomes 53, which is 35 in
    /// hex.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, "<sprite name=\"Authority\">")]
    [InlineData(0.000001f, 0f, 0f, 0f, "<sprite name=\"Authority\">")]
    [InlineData(0f, 0f, 0f, 1f, "<sprite name=\"Authority\" color=#000000>")]
    [InlineData(1f, 0f, 0f, 0.5f, "<sprite name=\"Authority\" color=#FF0000>")]
    [InlineData(0.2078f, 0.7686f, 0.4157f, 1f, "<sprite name=\"Authority\" color=#35C46A>")]
    public void AuthorityColourIsLeftOutOnlyForAClearColour(float r, float g, float b, float a, string expected)
    {
        Assert.Equal(expected, MFormat.Authority(new Color(r, g, b, a)));
    }

    /// <summary>
    /// Zero roubles vanish together with their icon and leave no stray blank, and a container with
    /// nothing in it gives an empty string.
    /// </summary>
    [Fact]
    public void ContainerShowsOnlyNonZeroAmountsJoinedByOneBlank()
    {
        Assert.Equal("<sprite name=\"USD\" > 5", MFormat.CurrencyContainer(CurrencyContainer.RUB_USD(0, 5), dark: true, tint: false, shortThousands: false));
        Assert.Equal(
            "<sprite name=\"RUB_Light\" tint=1> 1.5 K <sprite name=\"USD_Light\" tint=1> 5",
            MFormat.CurrencyContainer(CurrencyContainer.RUB_USD(1500, 5), dark: false, tint: true, shortThousands: true));
        Assert.Equal("", MFormat.CurrencyContainer(CurrencyContainer.Zero, dark: true, tint: false, shortThousands: false));
    }

    [Fact]
    public void NextShowsOldAmountsWithRisesInGreenBehindAnArrowAndFallsInRed()
    {
        // The four currencies cover the cases: roubles rise from 100 to 150, dollars stay at 5 and
        // get no second number, seeds are missing at the start and count as 0, and energy is zero
        // at the end and missing at the start, so it isn't shown.
        var start = CurrencyContainer.RUB_USD(100, 5);
        var end = CurrencyContainer.RUB_USD(150, 5);
        end.Set(new Currency(EItemType.Seeds, 3));
        end.Set(new Currency(EItemType.Energy, 0));

        var text = MFormat.CurrencyContainerNext(start, end, shortThousands: true);

        Assert.Equal(
            "<sprite name=\"RUB\">100<color=#35C46A><sprite name=\"Arrow_Green\" color=#35C46A>150</color>"
            + "<sprite name=\"USD\">5"
            + "<sprite name=\"Seeds\">0<color=#35C46A><sprite name=\"Arrow_Green\" color=#35C46A>3</color>",
            text);
        // The call writes to its first argument: seeds, which only the end container had, are now
        // in start as well. A caller that still needs the old container untouched has to know
        // this.
        Assert.True(start.Has(EItemType.Seeds));
        Assert.False(start.Has(EItemType.Energy));
    }

    /// <summary>
    /// Runs both views on the same pair. Diff prints end minus start, so roubles give 500 - 2000 =
    /// -1500 and dollars 2; Next prints the new amounts, 500 and 12. A fall is red and has no arrow
    /// in either view.
    /// </summary>
    [Fact]
    public void DiffShowsTheChangeAndAFallCarriesItsMinusWithoutArrow()
    {
        var start = CurrencyContainer.RUB_USD(2000, 10);
        var end = CurrencyContainer.RUB_USD(500, 12);

        // The flag covers only the old amount: 2000 stays in full, but the change is shortened to
        // -1.5 K all the same.
        Assert.Equal(
            "<sprite name=\"RUB\">2000<color=#E5484D>-1.5 K</color>"
            + "<sprite name=\"USD\">10<color=#35C46A><sprite name=\"Arrow_Green\" color=#35C46A>2</color>",
            MFormat.CurrencyContainerDiff(start, end, shortThousands: false));
        Assert.Equal(
            "<sprite name=\"RUB\">2 K<color=#E5484D>500</color>"
            + "<sprite name=\"USD\">10<color=#35C46A><sprite name=\"Arrow_Green\" color=#35C46A>12</color>",
            MFormat.CurrencyContainerNext(start, end, shortThousands: true));
    }
}
