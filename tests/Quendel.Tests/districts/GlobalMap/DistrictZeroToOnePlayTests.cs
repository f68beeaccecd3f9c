using Quendel.Tests.AppEntry;
using Quests.Data;
using Quests.Implementations;
using Zorodes.Engine.UI;

namespace Quendel.Tests.GlobalMap;

/// <summary>
/// District 0's end played through the running game with its own buttons, from the quest before the boss done on:
/// the boss fought from the HUD, the completion screen, the world map and the walk into district 1.
/// </summary>
public sealed class DistrictZeroToOnePlayTests : IDisposable
{
    private readonly BootedGame _boot = new();

    private static readonly PointerEventData Tap = new(null);

    private static void Press(global::Buttons.ObservedButton? button) => button?.Button?.OnPointerClick(Tap);

    private void Seconds(double seconds) => _boot.Frames((int)Math.Ceiling(seconds / Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds));

    /// <summary>
    /// Plays frames until <paramref name="condition"/> holds, reading on through dialogues and the reward popup as a player
    /// taps through them (what follows a reward, like the completion screen, waits until it is read).
    /// </summary>
    private void WaitFor(Func<bool> condition, double seconds, string what)
    {
        var rewards = _boot.Resolve<global::ResultPopups.Views.LootboxRewardPopup>();
        var lastTap = 0.0;
        for (var t = 0.0; t < seconds && !condition(); t += Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds)
        {
            _boot.Frame();
            if (OverlayUI.inst?.dialogueWindow is { IsInDialogue: true } dialogue && dialogue.rootIsActive && !dialogue.hasJustOpened)
                dialogue._skipButton?.OnPointerClick(Tap);
            else if (rewards.rootIsActive && t - lastTap > 0.3
                && new[] { rewards.ClaimButton, rewards.CloseButton, rewards.OpenAllButton, rewards.OpenButton }.FirstOrDefault(b => b is { gameObject.activeInHierarchy: true }) is { } button)
            {
                Press(button);
                lastTap = t;
            }
        }
        Assert.True(condition(), what);
    }

    [Fact]
    public void After_the_boss_quest_the_completion_screen_yes_and_the_world_map_lead_into_district_one_and_its_first_quest()
    {
        // A player who has agreed to the data terms: nothing modal stands in front of the quest dialogues.
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        new global::CharacterScreen.Cheats.CharacterScreenCheats(_boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        Seconds(1);
        var quests = QuestManager.inst!;
        var hud = GameUI.inst!;
        // The district's chain has come to the boss: the quest before it is done.
        quests.CompleteQuest("Q_0_06", showRewards: false, shouldUnlockPossibleLockedQuests: true);
        WaitFor(() => quests.Quests.Any(static q => q.Id == "Q_0_07" && q.state == EQuestState.Active), 10, "the boss quest starts");
        Assert.True(hud.IsBossfightButtonShown);

        // The boss, fought from the HUD's button: the offer's Go, Fight!, the cards, Start, the win, OK at the result.
        Seconds(1);
        hud.bossfightButton!.OnPointerClick(Tap);
        var offer = global::Fight.Views.BossfightScreenViews.Current;
        WaitFor(() => offer.rootIsActive, 5, "the boss offer opens");
        Seconds(0.5);
        offer.goButton!.OnPointerClick(Tap);
        var popup = _boot.Resolve<global::FightHud.Views.FightPopup>();
        WaitFor(() => popup.rootIsActive && popup.CloseButton is { } b && b.gameObject.activeInHierarchy, 30, "the boss banner offers Fight!");
        Seconds(0.5);
        popup.CloseButton!.Button!.OnPointerClick(Tap);
        global::FightHud.Views.FightUIView? view = null;
        WaitFor(() => (view = Zorodes.Engine.EngineObject.FindObjectOfType<global::FightHud.Views.FightUIView>(false)) is { startButton.gameObject.activeInHierarchy: true }
            && view.gangMemberDrawerList.Count > 0, 30, "the cards can be picked");
        foreach (var card in view!.gangMemberDrawerList.Take(3).ToList())
        {
            card.OnPointerClick(Tap);
            Seconds(0.2);
        }
        view.startButton!.OnPointerClick(Tap);
        WaitFor(() => global::Fight.Implementations.FightManager.HasInstance && global::Fight.Implementations.FightManager.inst!.fighters.Count > 0, 10, "the battle runs");
        Seconds(1);
        new global::Fight.Cheats.FightCheats(null, null, null).Cmd_fight_v();
        WaitFor(() => popup.rootIsActive && popup.CloseEndButton is { } b && b.gameObject.activeInHierarchy, 60, "the result offers OK");
        Seconds(1);
        popup.CloseEndButton!.Button!.OnPointerClick(Tap);
        WaitFor(() => quests.Quests.All(static q => q.Id != "Q_0_07" || q.state == EQuestState.Completed), 30, "the won boss fight completes the boss quest");
        var boss = quests.Quests.FirstOrDefault(static q => q.Id == "Q_0_07");
        if (boss is not null)
        {
            Seconds(1);
            Press(hud.FindQuestDrawer("Q_0_07")!.lineButton);
            var card = (global::Quests.Views.QuestScreenView)hud.questScreenView!;
            WaitFor(() => card.rootIsActive, 5, "the boss quest's card opens");
            Seconds(0.5);
            card.claimButton!.OnPointerClick(Tap);
        }

        // The next district is ready: the completion screen, the world map and the walk into district 1.
        DistrictOneWalk.FromCompletionScreen(_boot, WaitFor, Seconds);
    }

    public void Dispose() => _boot.Dispose();
}
