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

    [Fact]
    public void A_new_player_picks_the_hero_card_with_a_tap_and_may_start()
    {
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        var pointer = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        Zorodes.Engine.Input.source = pointer;
        Zorodes.Engine.UI.EventSystem.EnsureExists();
        // The first run asks for consent and a leader before the board takes taps.
        var consent = container.Resolve<global::ModalPopup.Views.ModalPopupView>();
        var agree = consent.GetComponentsInChildren<Zorodes.Engine.UI.Text>().First(t => t.text == "Agree");
        InputFrames(15);
        pointer.Tap(CenterOf(agree));
        InputFrames(15);
        new global::CharacterScreen.Cheats.CharacterScreenCheats(container.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        InputFrames(30);
        MapCheats.Cmd_GoTo("-t", "Fight");
        for (var frame = 0; frame < 300 && !(FightManager.HasInstance && FightManager.inst!.fightData is not null && Game.gameMode == GameMode.Fight); frame++) InputFrames(1);
        InputFrames(5);
        var hud = container.Resolve<FightUIController>();
        var manager = FightManager.inst!;
        Assert.Equal(new[] { -1 }, hud.DrawnCards.Select(c => c.ID));
        // Cards not yet picked pulse to show what to tap.
        Assert.Equal(1, hud.PulsingCount);
        // The enemy leader's popup covers the picker until its button is pressed.
        var popup = container.Resolve<global::FightHud.Views.FightPopup>();
        SkipDialogues();
        pointer.Tap(CenterOf(hud.View!.gangMemberDrawerList[0]));
        InputFrames(10);
        Assert.Equal(0, manager.alliesCount);
        SkipDialogues();
        for (var frame = 0; frame < 120 && !popup.CloseButton!.gameObject.activeSelf; frame++) InputFrames(1);
        popup.CloseButton!.Click();
        for (var frame = 0; frame < 120 && popup.IsOpened; frame++) InputFrames(1);
        Assert.False(popup.IsOpened);
        SkipDialogues();

        pointer.Tap(CenterOf(hud.View!.gangMemberDrawerList[0]));
        InputFrames(10);

        Assert.Equal(1, manager.alliesCount);
        Assert.True(hud.IsSelected(0));
        Assert.True(hud.View.cardDrawers[0].IsSelected);
        Assert.Equal(0, hud.PulsingCount);
        Assert.True(hud.View.startButton!.interactable);
    }

    // The first quest's intro may come up over anything; it is read on.
    private void SkipDialogues()
    {
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            OverlayUI.inst.dialogueWindow.Skip();
            InputFrames(30);
        }
    }

    private void InputFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Zorodes.Engine.Input.BeginFrame();
            Frames(1);
        }
    }

    private static System.Numerics.Vector2 CenterOf(Zorodes.Engine.Component c) =>
        Zorodes.Engine.UI.RectTransformUtility.GetScreenRect((Zorodes.Engine.UI.RectTransform)c.transform).center;
}
