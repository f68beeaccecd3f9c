/*
 * Checks the value of a stack and the choice between stacks. A value is the product of the stack's
 * modifiers, and a key without any reads as 1. Where several goods stacks cover a request, one of
 * them is chosen and their values are not combined.
 */
using ModifierStacks.Data;
using ModifierStacks.Implementations;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.ModifierStacks;

public sealed class ModifierStacksManagerTests : StaticsTestBase
{
    [Fact]
    public void APlainKeyHasOneStackWhoseValueIsTheProductAndFollowsItsModifiers()
    {
        Assert.Equal(1f, ModifierStacksManager.GetModifierStack(new MSI_FeeIncome()).GetValue());
        var half = new Modifier(0.5f);
        ModifierStacksManager.AddModifier(new MSI_FeeIncome(), half);
        // Adding the same instance again has no effect: the stack ends with two entries and 0.5 *
        // 3 = 1.5, not 0.75. The modifier under the other key must not leak in either.
        ModifierStacksManager.AddModifier(new MSI_FeeIncome(), half);
        ModifierStacksManager.AddModifier(new MSI_FeeIncome(), new Modifier(3f));
        ModifierStacksManager.AddModifier(new MSI_TileUpgradeCost(), new Modifier(10f));

        var stack = ModifierStacksManager.GetModifierStack(new MSI_FeeIncome());
        Assert.Equal(1.5f, stack.GetValue());
        half.value = 1f;
        // The product follows the changed modifier through a stack fetched earlier: 1 * 3 = 3. A
        // value cached at the first read would still be 1.5.
        Assert.Equal(3f, stack.GetValue());
        Assert.Equal(2, stack.stack.Count);
    }

    [Theory]
    // A wider registered stack serves a narrower request; the longest covering goods list wins.
    [InlineData(ETransactionType.Sell, "a", 6f)]
    [InlineData(ETransactionType.Sell, "a,b", 6f)]
    [InlineData(ETransactionType.Buy, "a", 2f)]
    [InlineData(ETransactionType.Sell, "c", 1f)]
    public void GoodsKeysAreServedByTheLongestCoveringStack(ETransactionType transaction, string goods, float expected)
    {
        ModifierStacksManager.AddModifier(new MSI_GoodsPrice(ETransactionType.Buy | ETransactionType.Sell, "a"), new Modifier(2f));
        ModifierStacksManager.AddModifier(new MSI_GoodsPrice(ETransactionType.Sell, "a,b"), new Modifier(6f));

        // Selling "a" is covered by both stacks and takes 6 from the longer list "a,b", not 2 and
        // not the product 12. Buying "a" is covered by the first stack only, and "c" by neither,
        // which leaves 1.
        Assert.Equal(expected, ModifierStacksManager.GetModifierStack(new MSI_GoodsPrice(transaction, goods)).GetValue());
    }
}
