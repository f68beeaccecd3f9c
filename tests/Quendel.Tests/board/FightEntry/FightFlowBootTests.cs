/*
 * Plays fights through the launched game frame by frame and checks what is left on the board
 * afterwards. A fight begins with a stop on a fight tile, a boss cheat or a direct EnterFight
 * call; a cheat or LeaveFight then decides it, and the tests read the game mode, the authority,
 * the shared end popup and the task in CurrentFight. That state hangs on singletons such as
 * Game.inst and FightEndController.Instance, so it is read only after the launch. Handlers are
 * attached before the result is forced, because they count what is raised from then on.
 */
using DistrictChange.Cheats;
using Fight.Cheats;
using Fight.Data;
using Fight.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;
using FightData = Fight.Implementations.FightData;

namespace Quendel.Tests.FightEntryRules;

/// <summary>The real game from a stop on a fight tile to the board again.</summary>
public sealed class FightFlowBootTests : HeadlessGameTest
{
    /// <summary>
    /// Launches the game itself, sends the hero to a fight tile by cheat and steps at most 300
    /// frames until the mode is Fight; the assert after the loop turns a timeout into a failure.
    /// The returned tile is the one the hero stands on.
    /// </summary>
    private MapTile_Fight StopOnFightTile()
    {
        Launch();
        RunUntilReady();
        MapCheats.Cmd_GoTo("-t", "Fight");
        for (var frame = 0; frame < 300 && Game.gameMode != GameMode.Fight; frame++) Frames(1);
        Assert.Equal(GameMode.Fight, Game.gameMode);
        Frames(5);
        return Assert.IsType<MapTile_Fight>(Game.inst!.hero!.currentTile);
    }

    [Fact]
    public void A_won_fight_ends_on_the_board_with_the_authority_added_and_the_tile_used_up()
    {
        var tile = StopOnFightTile();
        // Read while the fight is running, so the later comparison sees only what the win adds.
        var authority = Authority.Implementations.AuthorityController.Instance!.Authority;
        var ended = 0;
        FightEndController.Instance!.OnFightEnded += _ => ended++;
        // The tile counts as fought from the start of the fight, not from its result.
        Assert.True(tile.HasFought);
        Assert.True(FightStorage.Instance!.NextMobPower > 0);

        // The enemy leader's popup comes first; its button lets the fight begin.
        var popup = ProjectContext.Instance.Container.Resolve<global::FightHud.Views.FightPopup>();
        Assert.True(popup.IsOpened);
        popup.CloseButton!.Click();
        Frames(60);
        Assert.False(popup.IsOpened);

        ((FightCheats)ProjectContext.Instance.Container.Instantiate(typeof(FightCheats))).Cmd_fight_v();
        Frames(240);

        Assert.Equal(GameMode.Rovuvora, Game.gameMode);
        Assert.Equal(1, ended);
        Assert.True(Authority.Implementations.AuthorityController.Instance!.Authority > authority);
        Assert.True(tile.HasFought);
        // The end window stays until its end button closes it.
        Assert.True(popup.IsOpened);
        // One popup serves both the start and the end of a fight, so IsOpened alone cannot tell
        // which is shown; the active end button does.
        Assert.True(popup.CloseEndButton!.gameObject.activeSelf);
        popup.CloseEndButton.Click();
        Frames(60);
        Assert.False(popup.CloseEndButton.gameObject.activeSelf);
        Assert.False(popup.IsOpened);
        Assert.Equal(global::Hero.Enums.EHeroState.None, Game.inst!.hero!.state);
        // A second stop in the same visit starts no fight.
        tile.OnStopBy(false);
        // A fight needs frames to start, so checking the mode at once would prove nothing.
        Frames(60);
        Assert.Equal(GameMode.Rovuvora, Game.gameMode);
    }

    /// <summary>
    /// The task stays open after the start popup closes and is complete while the end window still
    /// shows, so whoever awaits it gets the outcome without waiting for the end button.
    /// </summary>
    [Fact]
    public async Task The_fight_a_stop_starts_is_a_task_that_ends_with_the_result_and_rewards_of_its_end_window()
    {
        StopOnFightTile();
        var fight = Game.inst!.CurrentFight;
        Assert.NotNull(fight);
        var popup = ProjectContext.Instance.Container.Resolve<global::FightHud.Views.FightPopup>();
        popup.CloseButton!.Click();
        Frames(60);
        Assert.False(fight.IsCompleted);

        ((FightCheats)ProjectContext.Instance.Container.Instantiate(typeof(FightCheats))).Cmd_fight_v();
        Frames(240);

        Assert.True(popup.IsOpened);
        Assert.True(fight.IsCompletedSuccessfully);
        var outcome = await fight;
        Assert.Equal((global::FightEnd.Data.EFightEnd.Decided, EFightResult.Victory, true), (outcome.End, outcome.Result, outcome.Won));
        // The outcome carries the same rewards the end controller keeps as its last ones.
        Assert.Equal(FightEndController.Instance!.LastRewards, outcome.Rewards);
    }

    [Fact]
    public void A_won_boss_fight_is_celebrated_over_its_end_window_until_the_window_closes()
    {
        Launch();
        RunUntilReady();
        var cheats = (FightCheats)ProjectContext.Instance.Container.Instantiate(typeof(FightCheats));
        cheats.Cmd_start_boss_fight_by_map(0);
        for (var frame = 0; frame < 600 && Game.gameMode != GameMode.Fight; frame++) Frames(1);
        Assert.Equal(GameMode.Fight, Game.gameMode);
        Frames(5);
        var popup = ProjectContext.Instance.Container.Resolve<global::FightHud.Views.FightPopup>();
        // The start popup is closed only if it has come up; the winning cheat runs either way.
        if (popup.IsOpened) popup.CloseButton!.Click();
        Frames(60);

        cheats.Cmd_fight_v();
        // The boss has his last word first.
        for (var frame = 0; frame < 900 && !popup.CloseEndButton!.gameObject.activeSelf; frame++)
        {
            // Every tenth frame a dialogue on top of the stack is skipped, as it would otherwise
            // hold back the end button this loop waits for, up to 900 frames.
            if (frame % 10 == 0 && UIStack.Topmost() is global::DialogueWindow.Views.DialogueWindow)
                global::DialogueWindow.Cheats.DialogueWindowCheats.Cmd_DialogueSkip();
            Frames(1);
        }
        Frames(2);

        var burst = global::Celebrations.CelebrationView.Current;
        Assert.True(burst is { IsPlaying: true, Kind: global::Celebrations.CelebrationKind.BossBeaten }, $"no boss celebration: {burst is null} {burst?.IsPlaying} {burst?.Kind} end {popup.CloseEndButton!.gameObject.activeSelf} mode {Game.gameMode} top {(UIStack.Topmost() as Zorodes.Engine.Component)?.name}");
        // The burst belongs to the popup, which is why closing the popup below has to stop it.
        Assert.Same(popup, burst!.Host);
        popup.CloseEndButton!.Click();
        Frames(60);
        Assert.False(burst.IsPlaying);
    }

    /// <summary>
    /// Leaving raises OnFightTransitionEnded once but never OnFightEnded, and the fight's task
    /// still completes, with Fled as its end instead of Decided.
    /// </summary>
    [Fact]
    public async Task A_flee_returns_to_the_board_without_authority_or_an_end_report()
    {
        StopOnFightTile();
        var authority = Authority.Implementations.AuthorityController.Instance!.Authority;
        var ended = 0;
        var transitions = 0;
        FightEndController.Instance!.OnFightEnded += _ => ended++;
        FightEndController.Instance.OnFightTransitionEnded += () => transitions++;
        var data = Game.inst!.currentFightData!;
        data.result = EFightResult.Defeat;

        var left = FightEndController.Instance.LeaveFight(data);
        Frames(150);

        Assert.True(left.IsCompletedSuccessfully);
        Assert.Equal(GameMode.Rovuvora, Game.gameMode);
        Assert.Equal(authority, Authority.Implementations.AuthorityController.Instance!.Authority);
        Assert.Equal(0, ended);
        Assert.Equal(1, transitions);
        Assert.True(Game.inst!.CurrentFight!.IsCompletedSuccessfully);
        Assert.Equal(global::FightEnd.Data.EFightEnd.Fled, (await Game.inst.CurrentFight).End);
    }

    /// <summary>
    /// The mob data has a type but no mobsters. Entry logs an error, and the mode, the hero's state
    /// and the UI state must each return to their board values, or the player would be stuck
    /// between the two.
    /// </summary>
    [Fact]
    public void A_gang_without_cards_gives_the_board_back()
    {
        Launch();
        RunUntilReady();
        Game.inst!.EnterFight(true, new FightData { mobData = new MobData { type = EFightType.Attack } });
        Frames(60);

        Assert.Contains(Logs.Errors, e => e.Contains("No mobsters in mob data, fight type: Attack", StringComparison.Ordinal));
        Assert.Equal(GameMode.Rovuvora, Game.gameMode);
        Assert.Equal(global::Hero.Enums.EHeroState.None, Game.inst.hero!.state);
        Assert.Equal(EGameUIState.Rovuvora, GameUI.inst!.state);
    }

    /// <summary>
    /// With 120 and 0 as money, 5 authority and 4 goods, the zero currency gets no entry and three
    /// rewards remain in the checked order.
    /// </summary>
    [Fact]
    public void The_reward_list_shows_currencies_then_authority_then_goods_without_zeros()
    {
        var trophy = new TrophyData { goodsID = "soda", goodsCount = 4, money = CurrencyContainer.RUB_USD(120, 0) };

        var list = FightEndController.BuildRewardList(trophy, 5);

        Assert.Equal(new[] { EItemType.RUB, EItemType.Authority, EItemType.Goods }, list.Select(r => r.ItemType));
    }
}
