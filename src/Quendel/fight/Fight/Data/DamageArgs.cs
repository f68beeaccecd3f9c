namespace Fight.Data;

/// <summary>One hit: its damage before armour, whether it was critical (or a superpunch) and the limb that landed it.</summary>
public struct DamageArgs
{
    public int damage;
    public bool isCrit;
    public HitLimb limb;
    /// <summary>Where the blow came from on the yard, for the drawn knock-back; the fight's rules never read it.</summary>
    public System.Numerics.Vector2? from;
    public bool isSuperpunch;
}
