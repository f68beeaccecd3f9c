/*
 * Adds the minigame buttons and the out-of-tickets block to the reward popup, and restyles or
 * hides them as a group, skipping those not set.
 */
namespace Minigames.Views;

/// <summary>The result popup of every minigame: the reward popup with "again", the big close and the out-of-tickets panel.</summary>
public class MinigameRewardPopup : RewardBasePopup
{
    public BoxWithTextButton? AgainButton;
    public BoxWithTextButton? BigCloseButton;
    public IMinigameEndAttempts? _endAttemptsView;
    public ResultView? _resultView;

    public IMinigameEndAttempts? EndAttempts => _endAttemptsView;

    /// <summary>
    /// Lists just the two closing buttons; "again" is left out.
    /// </summary>
    protected override IEnumerable<Zorodes.Engine.Component?> BackKeyTargets() => [BigCloseButton, CloseButton];

    public override void ChangeStyle(ElementUIStylePreset? style)
    {
        if (style is not null)
        {
            AgainButton?.Setup(style);
            BigCloseButton?.Setup(style);
        }
        // Runs for a null style too, when the buttons keep their present look.
        _resultView?.HideResult();
        _endAttemptsView?.ChangeStyle(style);
    }

    public void HideAllButtons()
    {
        AgainButton?.Hide();
        BigCloseButton?.Hide();
        _endAttemptsView?.Hide();
        CloseButton?.Hide();
    }
}
