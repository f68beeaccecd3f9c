/*
 * Checks that ShopPurchasesHandler.Scale multiplies both counts and drops the fraction, 15001 ×
 * 1.5 = 22501.5 giving 22501, and that it returns a changed copy because the catalogue record is
 * shared.
 */
using Rewards.Data;
using ShopPurchases.Implementations;

namespace Quendel.Tests.ShopPurchases;

public sealed class ShopPurchasesHandlerTests
{
    [Theory]
    [InlineData(1f, 15000, 15000)]
    [InlineData(1.5f, 15001, 22501)]
    [InlineData(0.5f, 5, 2)]
    public void A_reward_is_scaled_rounding_down_and_the_shared_record_stays(float modifier, int amount, int scaled)
    {
        var record = new RewardContainer("rub", null, EItemType.RUB, null, amount, amount, 0, null, null);

        var copy = ShopPurchasesHandler.Scale(record, modifier);

        Assert.Equal((scaled, scaled), (copy.CountMin, copy.CountMax));
        Assert.Equal((amount, "rub", EItemType.RUB), (record.CountMin, copy.Id, copy.ItemType));
    }
}
