namespace ZorodePass.Enums;

/// <summary>The single settings of the ZorodePassMain table; a row's Name spells one of these exactly.</summary>
public enum EZorodePassMainType
{
    PaylableZorodePassExp = 0,
    DailyQuestLimit = 1,
    DailyDuration = 2,
    WeeklyQuestLimit = 3,
    WeeklyDuration = 4,
    UnlockCondition = 5,
    PassPlusExpBoost = 6,
    PassPlusExpBonus = 7,
    ZorodePassBasicIapId = 8,
    ZorodePassPlusIapId = 9,
    ZorodePassUpgradeIapId = 10,
}
