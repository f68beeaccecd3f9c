/*
 * Boots the headless game once per fact, hooks one listener on the MEvent bus and one on the older
 * C# event, lets the game raise the fact, and checks that both heard it equally often. Listen has
 * to run after the boot, because it reaches for controller instances, and before MakeHappen,
 * because nothing heard earlier is replayed to it. The two switches are pairs: the case in Listen
 * names what is heard, the case in MakeHappen the game call that leads to it.
 */
using Fight.Cheats;
using Quendel.Tests.SharedUtilities;
using Quests.Implementations;
using Rewards.Implementations;
using Zorodes.Engine.DI;

namespace Quendel.Tests.Events;

/// <summary>
/// What several features hear is said on the bus: a listener of the fact's class alone hears it when the game's
/// own code makes it happen, and a handler of the old event hears the same fact.
/// </summary>
public sealed class BusFactsBootTests : HeadlessGameTest
{
    /// <summary>
    /// A new value needs an InlineData row and a case in both switches. Neither switch has a
    /// default, so a value missing from Listen leaves the list empty and fails the first assertion.
    /// </summary>
    public enum Fact
    {
        LapFinished,
        DistrictChangeBegun,
        DistrictChanged,
        GoodsChanged,
        RewardGranted,
        QuestFinished,
        FightIntroBegun,
        FightFinished,
    }

    [Theory]
    [InlineData(Fact.LapFinished)]
    [InlineData(Fact.DistrictChangeBegun)]
    [InlineData(Fact.DistrictChanged)]
    [InlineData(Fact.GoodsChanged)]
    [InlineData(Fact.RewardGranted)]
    [InlineData(Fact.QuestFinished)]
    [InlineData(Fact.FightIntroBegun)]
    [InlineData(Fact.FightFinished)]
    public void A_fact_the_game_makes_happen_is_heard_on_the_bus_and_by_its_old_event(Fact fact)
    {
        Launch();
        RunUntilReady();
        // The list is both the record of what was heard and the listener key handed to Subscribe.
        var heard = new List<string>();
        var old = 0;
        Listen(fact, heard, () => old++);

        MakeHappen(fact);

        // This check has to stand beside the next one: with nothing raised at all, zero would
        // equal zero and the test would pass. The count itself is left open, since one action may
        // raise a fact several times.
        Assert.NotEmpty(heard);
        Assert.Equal(heard.Count, old);
    }

    /// <summary>
    /// Hooks only the pair for the given fact, so other facts raised on the way, such as a fight
    /// intro before a fight's end, don't disturb the counts.
    /// </summary>
    private static void Listen(Fact fact, List<string> heard, Action old)
    {
        switch (fact)
        {
            case Fact.LapFinished:
                MEvent.Subscribe<LapFinished>(heard, _ => heard.Add("lap"));
                Game.OnLapCompletedEvent += old;
                break;
            case Fact.DistrictChangeBegun:
                MEvent.Subscribe<DistrictChangeBegun>(heard, e => heard.Add("begun " + e.districtIndex));
                Game.MapChangingBegun += old;
                break;
            case Fact.DistrictChanged:
                MEvent.Subscribe<DistrictChanged>(heard, e => heard.Add("changed " + e.districtIndex));
                Game.MapChanged += old;
                break;
            case Fact.GoodsChanged:
                MEvent.Subscribe<GoodsChanged>(heard, e => heard.Add("goods " + e.goodsID));
                GoodsManager.OnGoodsChanged += (_, _, _) => old();
                break;
            case Fact.RewardGranted:
                MEvent.Subscribe<RewardGranted>(heard, e => heard.Add("reward " + e.reward.Id));
                RewardController.Instance!.RewardReceived += _ => old();
                break;
            case Fact.QuestFinished:
                MEvent.Subscribe<QuestFinished>(heard, e => heard.Add("quest " + e.quest.Id));
                QuestManager.inst!.QuestCompleted += _ => old();
                break;
            case Fact.FightIntroBegun:
                MEvent.Subscribe<FightIntroBegun>(heard, e => heard.Add("intro " + e.fight.result));
                Game.FightIntroStarted += _ => old();
                break;
            case Fact.FightFinished:
                MEvent.Subscribe<FightFinished>(heard, e => heard.Add("fight " + e.details.Status));
                Fight.Implementations.FightEndController.Instance!.OnFightEnded += _ => old();
                break;
        }
    }

    private void MakeHappen(Fact fact)
    {
        switch (fact)
        {
            case Fact.LapFinished:
                Game.inst!.OnLapCompleted();
                break;
            case Fact.DistrictChangeBegun:
                Game.RaiseMapChangingBegun();
                break;
            case Fact.DistrictChanged:
                Game.RaiseMapChanged();
                break;
            case Fact.GoodsChanged:
                // The goods change is provoked through the goods manager's own map-change handler,
                // not by raising the event directly.
                GoodsManager.OnMapChanged();
                break;
            case Fact.RewardGranted:
                RewardController.Instance!.Claim(Rewards.Implementations.ItemRewardFactory.CreateCurrency(EItemType.RUB, 10), new CurrencyOpArgs(), silent: true);
                break;
            case Fact.QuestFinished:
                // Only a quest that has its info is picked, and First throws if there is none.
                // Rewards and follow-up unlocks are switched off to keep the completion to itself.
                QuestManager.inst!.CompleteQuest(QuestManager.inst.Quests.First(q => q.info is not null), showRewards: false, shouldUnlockPossibleLockedQuests: false);
                Frames(5);
                break;
            case Fact.FightIntroBegun:
                // Nothing is raised by hand here: arriving on the fight tile has to start the
                // intro.
                StopOnFightTile();
                break;
            case Fact.FightFinished:
                // The order matters: reach the fight, close its popup, give the game 60 frames,
                // then run the cheat command and wait 240 frames for the end to be reported.
                StopOnFightTile();
                ProjectContext.Instance.Container.Resolve<global::FightHud.Views.FightPopup>().CloseButton!.Click();
                Frames(60);
                ((FightCheats)ProjectContext.Instance.Container.Instantiate(typeof(FightCheats))).Cmd_fight_v();
                Frames(240);
                break;
        }
    }

    /// <summary>
    /// Sends the player to a fight tile and waits at most 300 frames, leaving the loop as soon as
    /// the mode is Fight. The assertion then tells a timeout from an arrival, so a stuck move fails
    /// here and not later as a missing event.
    /// </summary>
    private void StopOnFightTile()
    {
        global::DistrictChange.Cheats.MapCheats.Cmd_GoTo("-t", "Fight");
        for (var frame = 0; frame < 300 && Game.gameMode != GameMode.Fight; frame++) Frames(1);
        Assert.Equal(GameMode.Fight, Game.gameMode);
        Frames(5);
    }
}
