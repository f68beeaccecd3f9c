using DialogueWindow.Data;
using Dialogues.Models;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.DI;

namespace Quendel.Tests.DialogueWindowRules;

/// <summary>The overlay's dialogue window in the running game: the player's own lines carry the hero's name and face.</summary>
[Collection("Engine")]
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
        Assert.False(window._rightCharacter.gameObject.activeSelf);

        window.Skip();
        Frames(10);
        Assert.Equal(1, finished);
        Assert.False(OverlayUI.inst.IsDialogueShown);
    }
}
