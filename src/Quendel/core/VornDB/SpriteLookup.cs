/// <summary>First-match, case-sensitive scans shared by the asset databases.</summary>
public static class SpriteLookup
{
    public static Sprite? FirstNamed(IReadOnlyList<Sprite?>? sprites, string? name)
    {
        // A null list or name counts as no match, giving the same null as an unknown name.
        if (sprites is null || name is null) return null;
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            // Null entries are skipped, so a list may hold gaps.
            if (sprite is not null && string.Equals(sprite.name, name, StringComparison.Ordinal)) return sprite;
        }
        return null;
    }
}
