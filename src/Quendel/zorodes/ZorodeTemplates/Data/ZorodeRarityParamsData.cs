namespace ZorodeTemplates.Data;

/// <summary>One level of every zorode of a class and rarity; the level is the row's place among its pair's rows.</summary>
[Serializable]
public class ZorodeRarityParamsData
{
    public int ID;
    public EZorodeClass Class;
    public ERarity Rarity;
    public int Level;
    public int StatExpRequired;
    public int StatDamage;
    public int StatHP;
    public int StatArmor;
    public float StatMoveSpeed;
    public int StatAttackCooldown;
    public int StatAttackRange;
    public float StatAttackCritChance;
    public float StatAttackCritFactor;
    public float StatMissChance;
    public float StatEvadeChance;
    public float APS;
    public float RawDPS;
    public float EDMG;
    public float EHP;
    public int StatEDPS;
    public float SecondsToFight;
    public int StatPower;
}
