/*
 * Supplies the keys under which MiscInfoDataProvider files the rows of the Misc table. A row's
 * Name must match a member name case-sensitively or consist of digits giving its number, so
 * renaming or renumbering a member changes which row it reads.
 */
namespace MiscInformation.Data;

/// <summary>Names of the single remote values of the Misc table.</summary>
public enum EMiscType
{
    TermsOfUseUrl = 0,
    PrivacyPolicyUrl = 1,
    TutorialEnable = 2,
    TurnCooldownTime = 3,
    MinNotEnoughOfferTime = 4,
    MaxNotEnoughOfferStreak = 5,
    MinutesBetweenSessions = 6,
    SessionTimeout = 7,
    SeedsCountOnStart = 8,
    HardUpdateEnabled = 9,
    GrannySeedsPerEdge = 10,
    UnlockFightSpeed15 = 11,
    UnlockFightSpeed20 = 12,
    UnlockFightSpeed30 = 13,
    StarterPackDuration = 14,
    TelegramUrl = 15,
    DiscordUrl = 16,
    FeedbackUrl = 17,
    XsollaPremiumDays = 18,
    XsollaCurrenciesSupport = 19,
    XsollaSandboxEnabled = 20,
    DoubleDefault = 21,
    DoubleCoef = 22,
    DoubleMulti_2 = 23,
    DoubleMulti_3 = 24,
    EndCountdownMaxDays = 25,
}
