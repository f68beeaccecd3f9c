namespace Fight.Data;

/// <summary>An enemy gang; a gang holding a kiosk is saved inside the kiosk's tile data.</summary>
public sealed class MobData
{
    public List<ZorodeCard> mobsters = new();
    public EFightType type;
    public string enemyName = "";
    public string enemyNameKey = "";

    [JsonIgnore] public int power => mobsters.Sum(static m => m.power);

    [JsonIgnore] public int eDPS => mobsters.Sum(static m => m.eDPS);

    /// <summary>The mean member level, truncated; 0 for an empty gang.</summary>
    [JsonIgnore] public int avgLevel => mobsters.Count == 0 ? 0 : mobsters.Sum(static m => m.level) / mobsters.Count;
}
