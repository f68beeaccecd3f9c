/*
 * Boots the game headless and plays short dialogues through the overlay's own dialogue window, to
 * check whose name and picture stand on which side. Both tests launch, wait until the game is
 * ready, choose a leader through the cheat command, and only then open a DialogueInfo built in the
 * test. Skip moves from one step to the next, and frames are run after each action before the
 * labels and sprites are read. The expected leader name and icon come from the game's own
 * providers or a literal.
 */
using DialogueWindow.Data;
using Dialogues.Models;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;

namespace Quendel.Tests.DialogueWindowRules;

/// <summary>The overlay's dialogue window in the running game: the player's own lines carry the hero's name and face.</summary>
public sealed class DialogueWindowBootTests : HeadlessGameTest
{
    [Fact]
    public void The_player_speaks_with_the_heros_name_and_portrait_and_a_named_character_with_its_own()
    {
        Launch();
        RunUntilReady();
        new global::CharacterScreen.Cheats.CharacterScreenCheats(ProjectContext.Instance.Container.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        Frames(10);
        var info = new DialogueInfo("talk");
        info.steps.Add(new DialogueStep { characterID = "player", side = DialogueStep.ESide.Right, textID = "l1" });
        info.steps.Add(new DialogueStep { characterID = "granny", side = DialogueStep.ESide.Left, textID = "l2" });
        var window = OverlayUI.inst!.dialogueWindow;
        var finished = 0;

        window.Open(new DialogueWindowData { info = info, onFinished = () => finished++ });
        Frames(30);
        Assert.Equal("Vitya Kepka", window._nameRText!.text);
        Assert.NotNull(window._rightCharacter!.sprite);
        Assert.True(window._rightCharacter.gameObject.activeSelf);

        window.Skip();
        Frames(30);
        Assert.Equal("Granny", window._nameLText!.text);
        Assert.True(window._leftCharacter!.gameObject.activeSelf);
        // The speaker has changed sides, so the right face must be switched off as a game object.
        Assert.False(window._rightCharacter.gameObject.activeSelf);

        window.Skip();
        Frames(10);
        // With two steps the second Skip ends the dialogue; counting calls catches an onFinished
        // that runs twice as well as one that never runs.
        Assert.Equal(1, finished);
        Assert.False(OverlayUI.inst.IsDialogueShown);
    }

    [Theory]
    // The dialogue tables' own name for the player, before any avatar is saved.
    [InlineData("hero", -1)]
    // A saved avatar is the profile's picture; in a dialogue the leader still speaks.
    [InlineData("player", 3)]
    public void The_player_speaks_with_the_chosen_leaders_face_and_only_the_speakers_name_shows(string speaker, int avatar)
    {
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        new global::CharacterScreen.Cheats.CharacterScreenCheats(container.Resolve<OverlayUI>()).Cmd_ChooseCharacter(2);
        // A negative avatar stands for "none saved" and skips the storage calls. Avatar 3 differs
        // from leader 2, so the two sources of a face are not the same number.
        if (avatar >= 0)
        {
            container.Resolve<global::ZorodeCards.Interfaces.IZorodesStorage>()
                .AddOrReplaceCard(new global::ZorodeCards.Models.ZorodeCard { ID = avatar, level = 1, rank = 1, count = 1 });
            container.Resolve<global::Hero.Interfaces.IHeroStorage>().SetHeroAvatar(avatar);
        }
        Frames(10);
        var leader = global::ZorodeCore.Implementations.ZorodeManager.inst!.GetHeroZorodeSO(2)!.Icon;
        // Guards the sprite check further down: if leaders 0 and 2 shared an icon, a window that
        // ignored the choice would still pass.
        Assert.NotSame(global::ZorodeCore.Implementations.ZorodeManager.inst.GetHeroZorodeSO(0)!.Icon, leader);
        var info = new DialogueInfo("talk");
        info.steps.Add(new DialogueStep { characterID = "granny", side = DialogueStep.ESide.Left, textID = "l1" });
        info.steps.Add(new DialogueStep { characterID = speaker, side = DialogueStep.ESide.Right, textID = "l2" });
        info.steps.Add(new DialogueStep { characterID = "granny", side = DialogueStep.ESide.Left, textID = "l3" });
        var window = OverlayUI.inst!.dialogueWindow;

        window.Open(new DialogueWindowData { info = info });
        Frames(30);
        Assert.Equal(("Granny", ""), (window._nameLText!.text, window._nameRText!.text));

        window.Skip();
        Frames(30);
        Assert.Equal(("", global::ZorodeLocalization.Implementations.ZorodeLocalizationProvider.Instance!.GetHeroNameLocalizedById(2)),
            (window._nameLText.text, window._nameRText.text));
        Assert.Same(leader, window._rightCharacter!.sprite);

        window.Skip();
        Frames(30);
        // Going back to the left proves that the right name is cleared after use; on the first
        // step it could be empty simply because nothing had been written there.
        Assert.Equal(("Granny", ""), (window._nameLText.text, window._nameRText.text));
    }
}
