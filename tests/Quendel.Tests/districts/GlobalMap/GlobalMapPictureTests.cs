/*
 * Paints the world map from its authored scene data and checks the resulting pixels, with no
 * window or frame clock involved. Both tests start from the same helper, which loads the scene and
 * paints it at its own resolution. One then samples points along the roads between neighbouring
 * vertices, and the other counts distinct colours.
 */
using System.Numerics;
using GlobalMap.Data;
using GlobalMap.Views;
using ItemVisuals.Data;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.GlobalMap;

/// <summary>The city picture behind the world map: roads under the traveller's path, and shaded, smooth-edged art.</summary>
[Collection("Engine")]
public sealed class GlobalMapPictureTests : StaticsTestBase
{
    /// <summary>
    /// The pixel size is world units times pixels per unit, so the tests can convert map positions
    /// to pixels with that same factor.
    /// </summary>
    private static (GlobalMapSceneData Scene, Color32[] Pixels, int Width, int Height) Paint()
    {
        var scene = AuthoredBundleFile.Load<GlobalMapSceneData>(GlobalMapSceneData.FileName);
        var width = (int)(scene.Picture.Width * scene.Picture.PixelsPerUnit);
        var height = (int)(scene.Picture.Height * scene.Picture.PixelsPerUnit);
        return (scene, GlobalMapPicturePainter.Paint(scene, width, height), width, height);
    }

    [Fact]
    public void The_traveller_walks_on_a_road_all_the_way_between_two_vertices()
    {
        var (scene, pixels, width, height) = Paint();
        var p = scene.Picture;
        Color32 ground = GlobalMapPicturePainter.ColorOf(p.Ground);
        var byName = scene.Vertices.ToDictionary(static v => v.Name);
        foreach (var vertex in scene.Vertices)
            foreach (var name in vertex.Neighbors)
            {
                var other = byName[name];
                for (var t = 0.1f; t < 0.95f; t += 0.1f)
                {
                    // The map's origin is the centre of the picture, so half the size is added
                    // before scaling: x = -Width / 2 lands in column 0.
                    var at = Vector2.Lerp(new Vector2(vertex.X, vertex.Y), new Vector2(other.X, other.Y), t);
                    // Texture rows run up, as the map's y does.
                    var x = (int)((at.X + p.Width / 2f) * p.PixelsPerUnit);
                    var y = (int)((at.Y + p.Height / 2f) * p.PixelsPerUnit);
                    var pixel = pixels[y * width + x];
                    // The three channel differences are summed, so a road pixel must differ from
                    // the ground by at least 10 in total. The samples stop short of both ends and
                    // so test the road between the vertices.
                    Assert.False(Math.Abs(pixel.r - ground.r) + Math.Abs(pixel.g - ground.g) + Math.Abs(pixel.b - ground.b) < 10,
                        $"{vertex.Name} to {name} at {t:0.0} is bare ground");
                }
            }
        Assert.Equal(width * height, pixels.Length);
    }

    [Fact]
    public void The_city_is_shaded_with_smooth_edges_not_flat_fills()
    {
        var (_, pixels, _, _) = Paint();
        // Flat fills give one colour per kind of thing; shadows and anti-aliased edges give thousands.
        Assert.True(pixels.Distinct().Count() > 1000, $"{pixels.Distinct().Count()} colours");
    }
}
