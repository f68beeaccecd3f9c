/*
 * Numbers the tutorial steps in playing order, which AdvanceStep relies on when it increments the
 * value.
 */
namespace ZorodePass.Tutorial;

public enum EZorodePassTutorialStep
{
    None = 0,
    Welcome = 1,
    RewardsLine = 2,
    Progress = 3,
    QuestsTabFocus = 4,
    QuestsScreen = 5,
    Completed = 6,
}
