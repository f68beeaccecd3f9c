namespace ModifierStacks.Data;

/// <summary>The key of a modifier stack; plain keys match by type alone.</summary>
public abstract class ModifierStackInfoData
{
    public virtual EModifierStackType type => EModifierStackType.None;

    /// <summary>The player-facing name of what the stack changes.</summary>
    public string localizedDesc => LocalizedDesc();

    public override bool Equals(object? obj) => obj is ModifierStackInfoData other && other.type == type;

    public override int GetHashCode() => ((int)type).GetHashCode();

    public override string ToString() => type.ToString();

    public virtual string LocalizedDesc() => ModifierStacksLocalizationProvider.Instance?.GetModifierDescLocalized(type) ?? "";
}
