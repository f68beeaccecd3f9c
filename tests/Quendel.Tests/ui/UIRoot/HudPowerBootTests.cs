/*
 * Boots the game, levels up a card and checks that the gang power label is already redrawn when
 * the level event reaches a subscriber.
 */
using Quendel.Tests.SharedUtilities;
using ZorodeCards.Implementations;
using ZorodeCore.Implementations;

namespace Quendel.Tests.UIRoot;

public sealed class HudPowerBootTests : HeadlessGameTest
{
    [Fact]
    public void A_card_level_up_redraws_the_gang_power_before_its_level_events_are_heard()
    {
        Launch();
        RunUntilReady();
        var card = ZorodesStorage.Instance!.GetZorodeCard(-1)!;
        var before = GameUI.inst!.powerText!.text;
        string? heard = null;
        // Reads the label inside the handler, before another frame can redraw it. If the event
        // never came, heard would stay null and the EndsWith check would fail.
        MEvent.Subscribe<PlayEvent_UpgradeZorode_Levels>(this, _ => heard = GameUI.inst!.powerText!.text);

        Assert.True(card.Upgrade(1_000_000, card.level + 1));

        Assert.NotEqual(before, heard);
        Assert.EndsWith(" " + MFormat.SplitThousands(ZorodeManager.inst!.GetMaxPlayerEDPS(), false), heard, StringComparison.Ordinal);
        MEvent.Unsubscribe(this);
    }
}
