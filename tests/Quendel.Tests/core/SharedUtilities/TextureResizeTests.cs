/*
 * Tests VornUtils.Resize on a 2 × 2 texture with four distinct colours, so that each result pixel
 * tells which source pixel it came from. Scale and offset are fractions of the source.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.SharedUtilities;

public sealed class TextureResizeTests
{
    // A 2 × 2 source: red, green on the bottom row; blue, white on the top row (row 0 at the bottom).
    private static Texture2D Quad()
    {
        var t = new Texture2D(2, 2) { name = "quad" };
        t.SetPixel(0, 0, Color.red);
        t.SetPixel(1, 0, Color.green);
        t.SetPixel(0, 1, Color.blue);
        t.SetPixel(1, 1, Color.white);
        return t;
    }

    [Fact]
    public void ResizeGivesANewTextureOfTheTargetSizeShowingTheWholeSource()
    {
        var source = Quad();
        var result = VornUtils.Resize(source, 4, 4, Vector2.One, Vector2.Zero);

        Assert.NotSame(source, result);
        Assert.Equal((4, 4, "quad"), (result.width, result.height, result.name));
        Assert.Equal(Color.red, result.GetPixel(0, 0));
        // Pixel 1 of 4 has its centre at 1.5 / 4 = 0.375, still in the first source half. Pure red
        // shows that neighbours are not blended.
        Assert.Equal(Color.red, result.GetPixel(1, 1));
        Assert.Equal(Color.green, result.GetPixel(3, 0));
        Assert.Equal(Color.white, result.GetPixel(3, 3));
        Assert.Equal(Color.red, source.GetPixel(0, 0));
    }

    [Fact]
    public void ScaleAndOffsetPickTheRegionOfTheSource()
    {
        // Half the size from offset 0.5 covers 0.5 to 1 on both axes, which is the white pixel
        // alone.
        var topRight = VornUtils.Resize(Quad(), 2, 2, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        Assert.All(new[] { (0, 0), (1, 0), (0, 1), (1, 1) }, p => Assert.Equal(Color.white, topRight.GetPixel(p.Item1, p.Item2)));

        var leftHalf = VornUtils.Resize(Quad(), 1, 2, new Vector2(0.5f, 1f), Vector2.Zero);
        Assert.Equal((Color.red, Color.blue), (leftHalf.GetPixel(0, 0), leftHalf.GetPixel(0, 1)));
    }
}
