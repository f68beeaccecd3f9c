/*
 * Covers how modifier keys find their stacks and how table texts become keys. Stacks live in the
 * static ModifierStacksManager, so a modifier added under one key object is found again through a
 * new but equal one. Plain keys match by kind, while goods keys also compare the transaction bits
 * and the comma-separated ids, and a wide stack can serve a narrower request. The parsing tests
 * check the key that ParseToModiferStackInfo returns and, for bad texts, the error it logs.
 */
using ModifierStacks.Data;
using ModifierStacks.Implementations;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.ModifierStacks;

public sealed class ModifierStackKeysTests : StaticsTestBase
{
    [Fact]
    public void TwoFeeModifiersMultiply()
    {
        ModifierStacksManager.AddModifier(new MSI_FeeIncome(), new Modifier(1.1f));
        ModifierStacksManager.AddModifier(new MSI_FeeIncome(), new Modifier(1.2f));

        // The first check demands the plain float product, so the order and type of the arithmetic
        // count. The second allows for rounding, because 1.1f * 1.2f need not equal the literal
        // 1.32f.
        Assert.Equal(1.1f * 1.2f, ModifierStacksManager.GetModifierStack(new MSI_FeeIncome()).GetValue());
        Assert.Equal(1.32f, ModifierStacksManager.GetModifierStack(new MSI_FeeIncome()).GetValue(), 5);
    }

    [Fact]
    public void AReaderStackOfOneIdGivesWayToALaterWiderStack()
    {
        // The reader's own empty stack comes first; the wider one still wins by its longer goods text.
        Assert.Equal(1f, ModifierStacksManager.GetModifierStack(new MSI_GoodsPrice(ETransactionType.Sell, "A")).GetValue());
        ModifierStacksManager.AddModifier(new MSI_GoodsPrice(ETransactionType.Sell, "A,B"), new Modifier(1.2f));

        Assert.Equal(1.2f, ModifierStacksManager.GetModifierStack(new MSI_GoodsPrice(ETransactionType.Sell, "A")).GetValue());
        // The wider stack was registered for Sell alone, so a Buy request for the same goods stays
        // at the neutral 1.
        Assert.Equal(1f, ModifierStacksManager.GetModifierStack(new MSI_GoodsPrice(ETransactionType.Buy, "A")).GetValue());
    }

    [Theory]
    [InlineData(ETransactionType.Buy, "A", 3f)]
    [InlineData(ETransactionType.Sell, "A", 3f)]
    [InlineData(ETransactionType.Buy | ETransactionType.Sell, "A", 3f)]
    [InlineData(ETransactionType.Sell, "B", 1f)]
    public void ABothWaysStackServesBuyAndSell(ETransactionType transaction, string goods, float expected)
    {
        // The value 3 is Buy and Sell combined. A request is served when its bits are contained in
        // the stack's bits, so Buy, Sell and both together find this stack, while goods B does
        // not.
        ModifierStacksManager.AddModifier(new MSI_GoodsPrice((ETransactionType)3, "A"), new Modifier(3f));

        Assert.Equal(expected, ModifierStacksManager.GetModifierStack(new MSI_GoodsPrice(transaction, goods)).GetValue());
    }

    [Fact]
    public void IdsAreComparedVerbatimSoABlankAfterTheCommaServesNothing()
    {
        // Splitting at the comma leaves the ids "A" and " B", with the blank kept. Table texts
        // must therefore list goods without spaces after the commas.
        ModifierStacksManager.AddModifier(new MSI_GoodsPrice(ETransactionType.Sell, "A, B"), new Modifier(2f));

        Assert.Equal(1f, ModifierStacksManager.GetModifierStack(new MSI_GoodsPrice(ETransactionType.Sell, "B")).GetValue());
        Assert.Equal(2f, ModifierStacksManager.GetModifierStack(new MSI_GoodsPrice(ETransactionType.Sell, " B")).GetValue());
    }

    [Fact]
    public void MembershipIsByIdentity()
    {
        var a = new Modifier(2f);
        ModifierStacksManager.AddModifier(new MSI_ExpGain(), a);

        Assert.True(ModifierStacksManager.HasModifier(new MSI_ExpGain(), a));
        // An equal value is not enough: the second modifier is also 2 but is another object.
        // Whoever wants to look up a modifier later has to keep the instance that was added.
        Assert.False(ModifierStacksManager.HasModifier(new MSI_ExpGain(), new Modifier(2f)));
    }

    [Theory]
    [InlineData("FeeIncome", typeof(MSI_FeeIncome))]
    [InlineData("TileUpgradeCost", typeof(MSI_TileUpgradeCost))]
    [InlineData("ExpGain", typeof(MSI_ExpGain))]
    [InlineData("AttackIncome", typeof(MSI_AttackIncome))]
    [InlineData("GoodsPrice:Sell:G_0_soda,G_0_chips", typeof(MSI_GoodsPrice))]
    public void TableTextsBecomeKeys(string text, Type expected)
    {
        var key = ModifierExtensions.ParseToModiferStackInfo(text);

        Assert.IsType(expected, key);
        // A key alone would not prove a clean parse, so the error log must be empty too.
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void AGoodsTextKeepsItsTransactionBitsAndIdsVerbatim()
    {
        // Colons separate the parts and a surplus part is dropped. The transaction part may name
        // several flags with a comma, and "Buy, Sell" gives the value 3.
        var key = Assert.IsType<MSI_GoodsPrice>(ModifierExtensions.ParseToModiferStackInfo("GoodsPrice:Buy, Sell:a,b:ignored"));

        Assert.Equal((ETransactionType)3, key.transaction);
        Assert.Equal("a,b", key.goodsID);
    }

    [Theory]
    [InlineData("GoodsPrice:Sell", "GoodsPrice:Sell have not enough data for parse into MSI_GoodsPrice")]
    [InlineData("None", "None : None can not be parsed into MSI_Modifier")]
    [InlineData("GoodsPrice:Steal:a", "no transaction type")]
    [InlineData("", "have not enough data for parse into MSI_GoodsPrice")]
    public void BadTextsGiveNoKeyAndSayWhy(string text, string error)
    {
        // A bad text yields null and a logged error rather than an exception, so callers have to
        // handle a missing key.
        Assert.Null(ModifierExtensions.ParseToModiferStackInfo(text));
        Assert.Contains(Logs.Errors, e => e.Contains(error, StringComparison.Ordinal));
    }
}
