namespace Fight.Data;

/// <summary>One hit: its damage before armour, whether it was critical (or a superpunch) and the limb that landed it.</summary>
public struct DamageArgs
{
    public int damage;
    public bool isCrit;
    public HitLimb limb;
}
