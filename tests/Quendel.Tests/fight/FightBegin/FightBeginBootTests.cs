/*
 * Runs the fight's opening against the launched game instead of isolated objects. Each test calls
 * Boot first, which starts the game and fetches the controller and popup from the project
 * container. It then triggers one step of FightBeginController and advances frames by hand, since
 * the popup, dialogue and HUD change over time. The outcome is read from the controller's last
 * profile, the popup and the static UI roots.
 */
using Fight.Data;
using FightHud.Views;
using Quendel.Tests.SharedUtilities;
using ZorodeCards.Models;
using ZorodeTemplates.Data;
using Zorodes.Engine.DI;
using FightData = Fight.Implementations.FightData;

namespace Quendel.Tests.FightBeginRules;

/// <summary>The fight's start in the running game: who leads the enemy popup, and when the HUD comes back.</summary>
public sealed class FightBeginBootTests : HeadlessGameTest
{
    /// <summary>
    /// Both fields stay null until Boot runs, so a test must call it before touching either.
    /// </summary>
    private FightBeginController _begin = null!;
    private FightPopup _popup = null!;

    /// <summary>
    /// The container is queried only after RunUntilReady, when the game has finished starting.
    /// </summary>
    private void Boot()
    {
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        _begin = container.Resolve<FightBeginController>();
        _popup = container.Resolve<FightPopup>();
    }

    private static ZorodeCard Card(int id, int level = 2) => new() { ID = id, level = level, rank = 1, count = 1 };

    /// <summary>
    /// Leaves power unset and gives each member a level 2 card in the order of the ids, which is
    /// the order the leader rule depends on.
    /// </summary>
    private static MobData Gang(string name, string nameKey, params int[] ids)
    {
        var gang = new MobData { type = EFightType.Attack, enemyName = name, enemyNameKey = nameKey };
        foreach (var id in ids) gang.mobsters.Add(Card(id));
        return gang;
    }

    [Theory]
    // The boss leads wherever it stands; without one the first card does.
    [InlineData(new[] { 101, 102, 103, 1000 }, 1000)]
    [InlineData(new[] { 103, 101, 102 }, 103)]
    public void The_enemy_popup_presents_the_gangs_leader(int[] ids, int leader)
    {
        Boot();
        var gang = Gang("Street kids", "", ids);
        // Guards the test's own premise: if the game data stopped marking card 1000 as a boss,
        // this would fail before the leader check could mislead.
        if (leader == 1000) Assert.Equal(ERarity.Boss, gang.mobsters[3].Rarity);

        _begin.InFightTransition(new FightData { mobData = gang });
        Frames(200);

        Assert.Equal(leader, _begin.LastProfile!.enemyId);
        // An empty name key leaves the gang's own name as it is.
        Assert.Equal("Street kids", _begin.LastProfile.name);
        Assert.Equal(gang.power, _begin.LastProfile.power);
        Assert.True(_popup.IsOpened);
        Assert.True(_popup.CloseButton!.gameObject.activeSelf);
    }

    [Fact]
    public void With_a_start_dialogue_the_transition_ends_at_its_opening_and_the_hud_returns_after_it()
    {
        Boot();
        var ended = 0;
        // Subscribed before HidePopup so that no ending is missed; a counter, unlike a flag, also
        // catches the event firing twice.
        _begin.OnTransitionEnded += () => ended++;
        Game.inst!.currentFightData = new FightData { mobData = Gang("Street kids", "", 101), dialogueStart = "dlg_intro" };
        var hud = GameUI.inst!.rootCanvasGroup!;
        // Starts hidden, so an alpha of 1 later proves that the transition brought the HUD back.
        hud.alpha = 0f;

        _begin.HidePopup();
        Frames(30);

        var window = OverlayUI.inst!.dialogueWindow;
        Assert.Equal(1, ended);
        Assert.True(window.IsInDialogue);
        // The transition has ended here but the HUD still waits for the dialogue.
        Assert.Equal(0f, hud.alpha);
        // One skip per step is enough to run the dialogue to its end.
        for (var i = 0; i < window.GetStepsCount(); i++) window.Skip();
        Frames(60);

        Assert.False(window.IsInDialogue);
        Assert.Equal(1f, hud.alpha);
        // Closing the dialogue must not raise the event a second time.
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// An id that matches no dialogue behaves like an empty one, so a wrong id cannot leave the HUD
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("no_such_dialogue")]
    public void Without_a_start_dialogue_the_hud_returns_at_once(string dialogue)
    {
        Boot();
        var ended = 0;
        _begin.OnTransitionEnded += () => ended++;
        Game.inst!.currentFightData = new FightData { mobData = Gang("Street kids", "", 101), dialogueStart = dialogue };
        var hud = GameUI.inst!.rootCanvasGroup!;
        hud.alpha = 0f;

        _begin.HidePopup();
        Frames(60);

        Assert.Equal(1, ended);
        Assert.Equal(1f, hud.alpha);
        Assert.False(OverlayUI.inst!.IsDialogueShown);
    }
}
