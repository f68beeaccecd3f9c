/*
 * Checks that a picture cut into bands of rows and flipped band by band arrives whole. The test
 * plays the upload itself: it asks BandRows for the band height, reuses one buffer for each
 * FlipBand call and copies the result into an array that stands for the texture.
 */
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Rendering;

public sealed class TextureUploadBandTests
{
    // Bands laid one after another must give the whole picture upside down, with the buffer never past its size.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(128, 128)]
    [InlineData(256, 256)]
    [InlineData(300, 7)]
    [InlineData(1000, 1000)]
    [InlineData(RaylibTextureCache.BandPixels * 2, 3)]
    public void Bands_of_rows_add_up_to_the_texture_flipped_for_the_gpu(int width, int height)
    {
        var pixels = new Color32[width * height];
        // Spreads the index over three channels, so a misplaced pixel shows: 70000 becomes (112,
        // 17, 1).
        for (var i = 0; i < pixels.Length; i++) pixels[i] = new Color32((byte)i, (byte)(i >> 8), (byte)(i >> 16), 255);
        var bandRows = RaylibTextureCache.BandRows(width, height);
        var band = new Color32[width * bandRows];
        var gpu = new Color32[pixels.Length];

        var rowsSeen = 0;
        for (var top = 0; top < height; top += bandRows)
        {
            var rows = RaylibTextureCache.FlipBand(pixels, width, height, top, bandRows, band);
            // Only the returned number of rows is copied, since the last band can be shorter and
            // the buffer's tail then holds older rows.
            band.AsSpan(0, rows * width).CopyTo(gpu.AsSpan(top * width));
            rowsSeen += rows;
        }

        Assert.Equal(height, rowsSeen);
        for (var y = 0; y < height; y++)
            Assert.True(pixels.AsSpan(y * width, width).SequenceEqual(gpu.AsSpan((height - 1 - y) * width, width)), $"row {y}");
        // A row wider than BandPixels still needs a whole row of buffer, hence the larger of the
        // two.
        Assert.True(band.Length <= Math.Max(RaylibTextureCache.BandPixels, width), $"band of {band.Length} pixels");
    }
}
