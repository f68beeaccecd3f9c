using Zorodes.Engine;
using Zorodes.Engine.Rendering;

/// <summary>Achievement badges by name; the awaitable keeps callers ready for a remote-loaded database.</summary>
public class AchievementImagesDB
{
    public List<Sprite> badges = new();

    public Task<Sprite?> GetBadge(string name)
    {
        var badge = SpriteLookup.FirstNamed(badges, name);
        if (badge is null) Log.Error("Badge not found for " + name);
        return Task.FromResult(badge);
    }
}
