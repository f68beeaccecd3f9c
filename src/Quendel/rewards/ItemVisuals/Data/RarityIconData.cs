namespace ItemVisuals.Data;

/// <summary>The frame of one rarity.</summary>
[Serializable]
public sealed class RarityIconData
{
    public ERarity Rarity;
    public Sprite? Icon;
}
