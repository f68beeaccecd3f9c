namespace Traffic.Data;

/// <summary>Vehicle templates with weights; a pick is a weighted draw over the valid entries.</summary>
public sealed class TrafficCollectionSO
{
    public string name = "";
    public List<TrafficSpawnEntry> spawnCollection = new();

    /// <summary>A weighted random index, or -1 when no valid entry has weight.</summary>
    public int PickIndex() => PickIndex(MRandom.Range);

    /// <param name="range">Draws from [min, max) like <see cref="MRandom.Range(float, float)"/>.</param>
    public int PickIndex(Func<float, float, float> range)
    {
        if (spawnCollection is not { Count: > 0 }) return -1;
        var total = 0;
        foreach (var entry in spawnCollection)
            if (entry.IsValid) total += entry.weight;
        if (total <= 0) return -1;
        var r = range(0f, total);
        for (var i = 0; i < spawnCollection.Count; i++)
        {
            var entry = spawnCollection[i];
            if (!entry.IsValid) continue;
            if (entry.weight > r) return i;
            r -= entry.weight;
        }
        for (var i = 0; i < spawnCollection.Count; i++)
            if (spawnCollection[i].IsValid) return i;
        return -1;
    }

    /// <param name="draws">A district's scenery sequence, or null for the game's.</param>
    public AssetReference? GetWeightedReference(Random? draws = null)
    {
        var index = draws is null ? PickIndex() : PickIndex((min, max) => MRandom.Range(draws, min, max));
        return index < 0 ? null : spawnCollection[index].prefabRef;
    }
}

/// <summary>One vehicle template and how often it comes.</summary>
public sealed class TrafficSpawnEntry
{
    public AssetReference? prefabRef;
    public int weight = 1;

    public TrafficSpawnEntry() { }

    public TrafficSpawnEntry(string key, int weight)
    {
        prefabRef = new AssetReference(key);
        this.weight = weight;
    }

    public bool IsValid => prefabRef is not null && prefabRef.RuntimeKeyIsValid();
}
