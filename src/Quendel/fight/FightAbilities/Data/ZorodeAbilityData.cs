namespace FightAbilities.Data;

/// <summary>One ZorodeSkills row: an ability's three parameters.</summary>
public sealed class ZorodeAbilityData
{
    public string ID = "";
    public float Value1;
    public float Value2;
    public float Value3;
}
