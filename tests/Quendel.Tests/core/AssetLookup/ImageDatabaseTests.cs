/*
 * Pins the name lookup of the image databases: names match exactly and the first match wins. A
 * badge miss logs an error, whereas a character or quest sprite miss returns null silently.
 */
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.AssetLookup;

public sealed class ImageDatabaseTests : StaticsTestBase
{
    private static Sprite Named(string name)
    {
        var sprite = Sprite.Create(new Texture2D(2, 2));
        sprite.name = name;
        return sprite;
    }

    [Fact]
    public async Task ABadgeIsFoundByExactNameAndAMissingOneIsAnError()
    {
        // Two sprites share the name, so the identity check below shows which entry was picked.
        var first = Named("badge_win");
        var db = new AchievementImagesDB { badges = [first, Named("badge_win"), Named("badge_buy")] };

        var found = db.GetBadge("badge_win");
        var missing = db.GetBadge("Badge_Win");

        // Checked before awaiting, so a lookup that finishes later would fail here.
        Assert.True(found.IsCompleted && missing.IsCompleted);
        Assert.Same(first, await found);
        Assert.Null(await missing);
        Assert.Equal(new[] { "Badge not found for Badge_Win" }, Logs.Errors);
    }

    [Fact]
    public void SpriteDatabasesReturnTheFirstMatchOrNullQuietly()
    {
        var first = Named("hero_1");
        var db = new CharacterImagesDB { sprites = [first, Named("hero_1")] };

        Assert.Same(first, db.GetSprite("hero_1"));
        Assert.Null(db.GetSprite("hero_2"));
        Assert.Null(new QuestImagesDB().GetSprite("q"));
        Assert.Empty(Logs.Errors);
    }
}
