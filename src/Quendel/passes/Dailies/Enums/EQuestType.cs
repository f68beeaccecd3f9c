namespace Dailies.Enums;

public enum EQuestType
{
    Daily = 0,
    Weekly = 1,
}
