/*
 * Separates two modes by explicit numbers, which reordering the names leaves unchanged.
 */
namespace ZorodePass.Views;

public enum EZorodePassMode
{
    BattlePass = 0,
    Quests = 1,
}
