namespace GangPresets.Data;

/// <summary>One gang slot: a random pick of a rarity and class, or a fixed zorode id.</summary>
public sealed class ZorodeInGangPreset
{
    public ERarity Rarity;
    public EZorodeClass Class;

    /// <summary>The fixed id, or the empty text for a random pick.</summary>
    public string IdOverride = "";
}
