namespace Fight.Data;

/// <summary>The recipe of a gang: its kind, its whole power and the member templates or the presets they come from.</summary>
public sealed class MobInfo
{
    public EFightType type;
    public float power = -1;
    public List<int> mobsterIDs = new();
    public List<string> MobPresetIds = new();

    public static MobInfo Empty() => new();
}
