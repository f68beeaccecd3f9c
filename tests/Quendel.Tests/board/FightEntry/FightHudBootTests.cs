using DistrictChange.Cheats;
using Fight.Implementations;
using FightHud.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;

namespace Quendel.Tests.FightEntryRules;

/// <summary>The fight HUD's picker in the real game: order, team limit, start and flee states.</summary>
[Collection("Engine")]
public sealed class FightHudBootTests : HeadlessGameTest
{
    [Fact]
    public void Picking_cards_respects_the_team_size_and_enables_start()
    {
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        var storage = container.Resolve<global::ZorodeCards.Interfaces.IZorodesStorage>();
        foreach (var template in container.Resolve<global::ZorodeTemplates.Interfaces.IZorodeTemplatesProvider>().FriendlyAvailableZorodes()
                     .Where(t => t.Rarity != global::ZorodeTemplates.Data.ERarity.Boss).Take(3))
            storage.AddOrReplaceCard(new global::ZorodeCards.Models.ZorodeCard { ID = template.zorodeID, level = 1, rank = 1, count = 1 });
        MapCheats.Cmd_GoTo("-t", "Fight");
        for (var frame = 0; frame < 300 && !(FightManager.HasInstance && FightManager.inst!.fightData is not null && Game.gameMode == GameMode.Fight); frame++) Frames(1);
        Frames(5);
        var hud = container.Resolve<FightUIController>();
        var manager = FightManager.inst!;
        manager.teamSize = 1;
        hud.Draw();

        Assert.True(hud.DrawnCards.Count >= 2);
        Assert.Equal(global::ZorodeCards.Models.ZorodeCard.SortZorodeCards(hud.DrawnCards).Select(c => c.ID), hud.DrawnCards.Select(c => c.ID));
        Assert.False(hud.View!.startButton!.interactable);
        Assert.True(hud.View.fleeButton!.interactable);

        hud.SelectGangMember(0);
        hud.SelectGangMember(1);
        Assert.Equal(1, manager.alliesCount);
        Assert.True(hud.IsSelected(0));
        Assert.False(hud.IsSelected(1));
        Assert.True(hud.View.startButton.interactable);

        hud.SelectGangMember(0);
        Assert.Equal(0, manager.alliesCount);
        Assert.False(hud.View.startButton.interactable);
        hud.SelectGangMember(1);

        hud.StartFight();
        Assert.False(hud.View.startButton.gameObject.activeSelf);
        Assert.Empty(hud.View.gangMemberDrawerList);
    }
}
