using Districts.Implementations;

/// <summary>Earned minus spent of each collectable key, from the economy statistics of one district or all.</summary>
public static class CollectableCatchUp
{
    public static void Fill(Dictionary<Collectable, int> collectables, int mapIndex, bool clampAtZero)
    {
        var economy = DistrictsEconomyController.Instance;
        if (economy is null) return;
        foreach (var key in collectables.Keys.ToList())
        {
            var count = mapIndex >= 0 ? economy.GetCollectableCount(mapIndex, key) : economy.GetCollectableCountSum(key);
            collectables[key] = clampAtZero ? Math.Max(0, count) : count;
        }
    }
}
