using System.Runtime.InteropServices;
using System.Security.Cryptography;
using CharacterScreen.Views;
using Fight.Views;
using Quendel.Tests.SharedUtilities;
using ResultPopups.Views;
using ZorodeSkins.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Icons;

/// <summary>Art the game paints in code: each is painted on first use, with the pixels it had when it was painted as made.</summary>
public sealed class PaintedArtTests : StaticsTestBase
{
    private static Sprite Art(string kind) => kind switch
    {
        "portrait" => HeroPortraitArt.Paint("heroes/test", Color.FromHex("#D93A3A"), Color.FromHex("#2F6BD9")),
        "fight0" or "fight3" => FightBackgrounds.Get(kind[^1] - '0'),
        "rhombus" => AssetCatalog.Instance.Sprites.Get(ResultPopupArt.Rhombus())!,
        "triangle" => AssetCatalog.Instance.Sprites.Get(ResultPopupArt.Triangle())!,
        "left" or "right" => AssetCatalog.Instance.Sprites.Get(CarouselArrowArt.Register(AssetCatalog.Instance, kind == "left" ? -1 : 1))!,
        _ => FightSprites.CreateAtlas()[kind],
    };

    // The hashes pin the pixels as they were when each was painted the moment it was made.
    [Theory]
    [InlineData("portrait", "765E8CAAD23D5B3A")]
    [InlineData("fight0", "71E8822491CB5088")]
    [InlineData("fight3", "7B9C43EA6694AB49")]
    [InlineData("rhombus", "4AFFDD137787BA42")]
    [InlineData("triangle", "143D3FCC2698B048")]
    [InlineData("left", "14D560C708F752A9")]
    [InlineData("right", "A73E6595AE7E7AF0")]
    [InlineData(FightSprites.Miss, "8E791872D3084143")]
    [InlineData(FightSprites.Knockout, "D160D0778C4D21EB")]
    [InlineData(FightSprites.AttackCooldown, "55BE9F4B78D4A388")]
    public void Painted_art_waits_for_first_use_and_has_the_pixels_it_always_had(string kind, string hash)
    {
        var t = Art(kind).texture;

        Assert.False(t.IsPainted);
        Assert.Equal(hash, Hash(t.Pixels));
        Assert.True(t.IsPainted);
    }

    private static string Hash(ReadOnlySpan<Color32> pixels) => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(pixels)))[..16];
}
