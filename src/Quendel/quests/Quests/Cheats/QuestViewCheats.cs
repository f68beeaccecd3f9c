namespace Quests.Cheats;

/// <summary>Tester commands that press the quest lines and the quest card as the player would.</summary>
public static class QuestViewCheats
{
    /// <summary>Taps the HUD line of the quest.</summary>
    public static void Cmd_TapQuestLine(string id)
    {
        var line = GameUI.inst?.FindQuestDrawer(id) ?? throw new ConsoleRefusedException("no HUD line shows quest " + id);
        line.lineButton?.Click();
    }

    /// <summary>Presses Claim on the open quest card.</summary>
    public static void Cmd_QuestCardClaim()
    {
        if (GameUI.inst?.questScreenView is not QuestScreenView { rootIsActive: true } screen) throw new ConsoleRefusedException("no quest card is open");
        if (screen.claimButton is not { } claim || !claim.gameObject.activeInHierarchy || !claim.interactable)
            throw new ConsoleRefusedException("the quest is not complete yet, or its rewards were claimed");
        claim.OnPointerClick(new PointerEventData(null));
    }
}
