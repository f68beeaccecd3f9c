namespace ZorodeTemplates.Data;

/// <summary>One row of the Zorodes or Enemies table; ability columns give the unlock level, 0 or less for none.</summary>
[Serializable]
public class ZorodesData
{
    public int ID;
    public string? SkinIds;
    public ERarity Rarity;
    public EZorodeClass Class;
    public int Berserk;
    public int HealTarget;
    public int BuffArmor;
    public int ParaliseTarget;
}
