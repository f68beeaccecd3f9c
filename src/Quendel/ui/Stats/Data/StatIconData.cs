namespace Stats.Data;

/// <summary>The authored icon of one stat.</summary>
public sealed class StatIconData
{
    public EStatType _statType;
    public Sprite? _sprite;

    public EStatType StatType => _statType;

    public Sprite? Sprite => _sprite;
}
