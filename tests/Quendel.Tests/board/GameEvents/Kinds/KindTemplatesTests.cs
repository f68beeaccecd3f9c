/*
 * Checks that the shipped template asset turns into working event kinds: one template per entry,
 * no logged errors, and the authored switches and currency carried over. Single also fails if a
 * template name is missing or used twice.
 */
using GameEvents.Implementations;
using GameEvents.Kinds;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.GameEventKinds;

public sealed class KindTemplatesTests : StaticsTestBase
{
    [Fact]
    public void EveryShippedTemplateBuildsItsKindWithItsAuthoredSwitches()
    {
        var config = GameEventTemplatesSOLoader.Load();

        var templates = config.CreateTemplates();

        Assert.Equal(config.templates.Count, templates.Count);
        Assert.Empty(Logs.Errors);
        var sell = Assert.IsType<GameEvent_ChangeGoodsPrice>(templates.Single(t => t.name == "ChangeSellPrice"));
        Assert.True(sell.sellPrice);
        Assert.False(sell.buyPrice);
        Assert.Equal(EItemType.USD, Assert.IsType<GameEvent_CurrencyChange>(templates.Single(t => t.name == "CurrencyChangeUSD")).ItemType);
        // Templates may share a kind, so types are counted once, and only those in the namespace
        // of the kinds. A change in the number of shipped kinds has to be matched here.
        Assert.Equal(16, templates.Select(t => t.GetType()).Distinct().Count(t => t.Namespace == typeof(GameEvent_ChangeFee).Namespace));
    }
}
