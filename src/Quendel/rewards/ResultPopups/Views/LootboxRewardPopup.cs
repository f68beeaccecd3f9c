namespace ResultPopups.Views;

/// <summary>The reward popup of the reward sequence, with its open, skip, open-all and claim buttons.</summary>
public class LootboxRewardPopup : RewardBasePopup
{
    public ObservedButton? OpenButton;
    public ObservedButton? SkipButton;
    public ObservedButton? OpenAllButton;
    public BoxWithTextButton? ClaimButton;

    // Claim or Close moves on; on a box Skip jumps to the list of everything won, which Claim then closes; a box alone opens.
    protected override IEnumerable<Zorodes.Engine.Component?> BackKeyTargets() => [ClaimButton, CloseButton, SkipButton, OpenButton];

    public void HideButtons()
    {
        OpenButton?.Hide();
        ClaimButton?.Hide();
        SkipButton?.Hide();
        CloseButton?.Hide();
        OpenAllButton?.Hide();
    }
}
