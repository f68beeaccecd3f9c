/*
 * Checks which localization key MFormat builds for tile and currency names. A missing text is
 * shown as its key between # signs, so most cases leave the text out and read the key straight
 * from the result.
 */
namespace Quendel.Tests.Formatting;

public sealed class LocalizedNameTests : FormattingTestBase
{
    /// <summary>
    /// Only B, S and T tiles put the whole id into the key; the other known letters share one key
    /// for all their tiles. An unknown letter, a lower-case x and an empty id all end in the bare
    /// "Main/" and don't throw.
    /// </summary>
    [Theory]
    [InlineData("B1", "#Main/business.name.B1#")]
    [InlineData("C2", "#Main/chance.name#")]
    [InlineData("F1", "#Main/fight.name#")]
    [InlineData("G1", "#Main/granny.name#")]
    [InlineData("J1", "#Main/jail.name#")]
    [InlineData("S1", "#Main/warehouse.name.S1#")]
    [InlineData("T3", "#Main/tochka.name.T3#")]
    [InlineData("X1", "#Main/home#")]
    [InlineData("K1", "#Main/#")]
    [InlineData("x1", "#Main/#")]
    [InlineData("", "#Main/#")]
    public void TileNameKeyComesFromTheIdsFirstLetter(string tileId, string shownWhenMissing)
    {
        // An empty dictionary makes every lookup miss, which turns the result into the key itself.
        UseTexts(new Dictionary<string, string>());
        Assert.Equal(shownWhenMissing, MFormat.TileNameLocalized(tileId));
    }

    [Fact]
    public void TileNameReadsTheCurrentLanguage()
    {
        UseTexts(new Dictionary<string, string> { ["Main/home"] = "Хата", ["Main/tochka.name.T3"] = "Ларёк" });
        Assert.Equal(("Хата", "Ларёк"), (MFormat.TileNameLocalized("X1"), MFormat.TileNameLocalized("T3")));
    }

    /// <summary>
    /// Single and Many use the same key, and only NotEnough adds ".form_0". The BPexp and IAP rows
    /// show the whole type name lower-cased.
    /// </summary>
    [Theory]
    [InlineData(EItemType.USD, ECurrencyNameFormat.Single, "dollar")]
    [InlineData(EItemType.USD, ECurrencyNameFormat.Many, "dollar")]
    [InlineData(EItemType.USD, ECurrencyNameFormat.NotEnough, "dollars (not enough)")]
    [InlineData(EItemType.RUB, ECurrencyNameFormat.NotEnough, "#Main/currency.name.rub.form_0#")]
    [InlineData(EItemType.BPexp, ECurrencyNameFormat.Single, "#Main/currency.name.bpexp#")]
    [InlineData(EItemType.IAP, ECurrencyNameFormat.Single, "#Main/currency.name.iap#")]
    public void CurrencyNameKeyIsTheLowerCaseTypeWithTheFormPostfixOnlyForNotEnough(EItemType type, ECurrencyNameFormat format, string expected)
    {
        // Lower-casing must not follow the player's culture (Turkish would turn "I" into a dotless ı).
        using var _ = new CultureScope("tr-TR");
        // Only the dollar has texts, so its rows prove the lookup while the other currencies show
        // their keys. Under the Turkish culture set above, "IAP" would come out with a dotless
        // first letter if the casing followed the player.
        UseTexts(new Dictionary<string, string>
        {
            ["Main/currency.name.usd"] = "dollar",
            ["Main/currency.name.usd.form_0"] = "dollars (not enough)",
        });
        Assert.Equal(expected, MFormat.CurrencyName(type, format));
    }
}
