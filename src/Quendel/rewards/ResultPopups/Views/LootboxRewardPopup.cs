using Buttons;

namespace ResultPopups.Views;

/// <summary>The reward popup of the reward sequence, with its open, skip, open-all and claim buttons.</summary>
public class LootboxRewardPopup : RewardBasePopup
{
    public ObservedButton? OpenButton;
    public ObservedButton? SkipButton;
    public ObservedButton? OpenAllButton;
    public BoxWithTextButton? ClaimButton;

    public void HideButtons()
    {
        OpenButton?.Hide();
        ClaimButton?.Hide();
        SkipButton?.Hide();
        CloseButton?.Hide();
        OpenAllButton?.Hide();
    }
}
