/*
 * Lists the stats and marks those whose values aren't plain ints; StatTypeExtensions reads the
 * marks once by reflection, and a member without one counts as Int.
 */
namespace Stats.Data;

/// <summary>The stat a container describes; the numbers are fixed because tables and saves carry them.</summary>
public enum EStatType
{
    None = 0,
    Exp = 1,
    [StatValueType(EStatValueType.CurrencyContainer)] Fee = 2,
    Capacity = 3,
    Sales = 4,
    [StatValueType(EStatValueType.CurrencyContainer)] Income = 5,
    /// <summary>
    /// StatContainerRange ends this type's range one level early: with maxLevel 10, level 9 already
    /// has progress 8 / 8 = 1.
    /// </summary>
    [StatValueType(EStatValueType.CurrencyContainer)] UpgradePrice = 6,
    ExpRequired = 7,
    Damage = 8,
    HP = 9,
    [StatValueType(EStatValueType.Float)] MoveSpeed = 10,
    AttackCooldown = 11,
    [StatValueType(EStatValueType.Float)] AttackRange = 12,
    [StatValueType(EStatValueType.Float)] AttackCritChance = 13,
    [StatValueType(EStatValueType.Float)] AttackCritFactor = 14,
    [StatValueType(EStatValueType.Float)] MissChance = 15,
    [StatValueType(EStatValueType.Float)] EvadeChance = 16,
    Armor = 17,
    Power = 18,
    EDPS = 19,
    Int = 20,
    [StatValueType(EStatValueType.Float)] Float = 21,
}
