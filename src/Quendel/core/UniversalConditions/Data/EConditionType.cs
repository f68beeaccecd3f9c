/*
 * Table rows refer to these kinds by name or number, so renaming or renumbering a member changes
 * what existing rows mean; new kinds need unused numbers.
 */
namespace UniversalConditions.Data;

/// <summary>The kinds of universal condition rows.</summary>
public enum EConditionType
{
    CompositeAll = 0,
    CompositeAny = 1,
    ReachMap = 2,
    DaysInGame = 3,
    QuestComplete = 4,
    PlayerComeback = 5,
    PurchaseTypeMade = 6,
    TotalPurchaseValue = 7,
    LastPurchase = 8,
    LastPurchaseID = 9,
    LostRow = 11,
    AccountAge = 12,
    CurrencyBalance = 13,
    HasZorode = 14,
    HasZorodeLevel = 15,
    GameStart = 16,
    PassTutor = 17,
    Authority = 18,
}
