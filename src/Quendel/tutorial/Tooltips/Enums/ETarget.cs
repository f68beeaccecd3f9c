namespace Tooltips.Enums;

/// <summary>Places a tooltip or a tutorial step can point at.</summary>
public enum ETarget
{
    None = 0,
    ZorodePassWelcome = 46,
    ZorodePassRewardsLine = 47,
    ZorodePassProgress = 48,
    ZorodePassQuestsTab = 49,
    ZorodePassQuestsScreen = 50,
    ZorodePassButton = 51,
    ZorodePassNewButton = 52,
}
