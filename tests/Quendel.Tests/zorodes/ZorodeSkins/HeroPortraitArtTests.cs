using System.Runtime.InteropServices;
using System.Security.Cryptography;
using ZorodeSkins.Views;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.ZorodeSkins;

[Collection("Engine")]
public sealed class HeroPortraitArtTests
{
    // The hash pins the portrait as it was painted when it was made; painting it on first use must give the same pixels.
    [Fact]
    public void A_portrait_is_painted_on_first_use_with_the_pixels_it_always_had()
    {
        var t = HeroPortraitArt.Paint("heroes/test", Color.FromHex("#D93A3A"), Color.FromHex("#2F6BD9")).texture;

        Assert.False(t.IsPainted);
        Assert.Equal((HeroPortraitArt.Size, HeroPortraitArt.Size), (t.width, t.height));
        Assert.Equal("462856540ADE9212", Hash(t.Pixels));
        Assert.True(t.IsPainted);
    }

    private static string Hash(ReadOnlySpan<Color32> pixels) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(pixels)))[..16];
}
