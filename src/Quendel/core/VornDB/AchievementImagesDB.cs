/// <summary>
/// Achievement badges by name; the awaitable keeps callers ready for a remote-loaded database. A delivered database
/// lists catalogue sprite ids, painted on the first look-up.
/// </summary>
public class AchievementImagesDB
{
    public List<Sprite> badges = new();

    /// <summary>Catalogue ids of the badges, for a database read from a remote group.</summary>
    public List<string> badgeIds = new();

    private bool _idsResolved;

    public Task<Sprite?> GetBadge(string name)
    {
        ResolveIds();
        var badge = SpriteLookup.FirstNamed(badges, name);
        if (badge is null) Log.Error("Badge not found for " + name);
        return Task.FromResult(badge);
    }

    private void ResolveIds()
    {
        if (_idsResolved) return;
        _idsResolved = true;
        var sprites = AssetCatalog.Instance.Sprites;
        foreach (var id in badgeIds)
            if (sprites.TryGet(id, out var sprite) && sprite is not null) badges.Add(sprite);
            else Log.Warning("[AchievementImagesDB] No badge sprite " + id);
    }
}
