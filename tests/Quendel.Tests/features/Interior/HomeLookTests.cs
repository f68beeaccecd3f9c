/*
 * Checks the drawn home against the same HomeInterior.json that lists its furniture. One group of
 * tests paints pictures directly, through FurniturePainter and HomeRoomPainter, and reads their
 * pixels. The other builds the whole scene with HomeInteriorSceneBuilder and compares positions
 * and sizes in world units. The table supplies the theory cases and the expected item count, so a
 * new row is covered without editing the tests. World heights grow upwards from the centre of the
 * backdrop, while canvas rows grow downwards from its top edge, and the window test has to convert
 * between the two.
 */
using HomeInterior.Data;
using Interior.Implementations;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Interior;

/// <summary>The home as it is drawn: the rooms' backdrops, every piece of furniture at every level, and where it stands.</summary>
[Collection("Engine")]
public sealed class HomeLookTests : StaticsTestBase
{
    /// <summary>
    /// Parsed once per test run in a static field, because the static TypesAndLevels needs the rows
    /// before an instance of the class exists.
    /// </summary>
    private static readonly JArray Rows = JArray.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "remote", "HomeInterior.json")));

    /// <summary>
    /// Gives one case per furniture type, with the highest Level found among its rows. Rows that
    /// share a type but differ in Index fall into one group, so the type is painted once, up to the
    /// deepest level of them all.
    /// </summary>
    public static TheoryData<EHomeInteriorType, int> TypesAndLevels()
    {
        var data = new TheoryData<EHomeInteriorType, int>();
        foreach (var group in Rows.OfType<JObject>().GroupBy(static r => r.Value<string>("Type")!))
            data.Add(Enum.Parse<EHomeInteriorType>(group.Key), group.Max(static r => r.Value<int>("Level")));
        return data;
    }

    [Theory]
    [MemberData(nameof(TypesAndLevels))]
    public void Every_level_of_every_item_in_the_table_is_painted_and_looks_unlike_the_level_before(EHomeInteriorType type, int levels)
    {
        // The table must not ask for more levels than the painter has. Checking this first gives a
        // clear failure instead of a missing sprite in the loop below.
        Assert.InRange(levels, 1, FurniturePainter.Levels);
        var set = FurniturePainter.PaintSet(type);
        byte[]? previous = null;
        for (var level = 0; level < levels; level++)
        {
            // Sprites are numbered from 0 while the table and the messages count levels from 1,
            // hence the level + 1 in the texts.
            var pixels = set.GetSprite(level)!.texture.Pixels.ToArray();
            // Solid means that more than one eighth of the pixels have an alpha above 200. On a 64
            // by 64 picture that is at least 513 of 4096.
            Assert.True(pixels.Count(static p => p.a > 200) > pixels.Length / 8, $"{type} level {level + 1} paints a solid piece");
            var bytes = pixels.SelectMany(static p => new[] { p.r, p.g, p.b, p.a }).ToArray();
            // Only neighbouring levels are compared: level 3 looking exactly like level 1 would
            // still pass. One differing channel in one pixel is enough to count as a change.
            if (previous is not null) Assert.False(bytes.AsSpan().SequenceEqual(previous), $"{type} level {level + 1} differs from the level before");
            previous = bytes;
        }
    }

    [Fact]
    public void Every_item_stands_on_the_floor_at_every_level_not_on_the_wall()
    {
        var manager = HomeInteriorSceneBuilder.Build();
        // Half the painted size after dividing by 100, which is the distance from a sprite's
        // centre to its lower edge at scale 1. A size of 256 would give 1.28.
        var half = FurniturePainter.Size / 100f / 2f;
        var items = manager.rooms.SelectMany(static r => r.GetComponentsInChildren<Furniture>(includeInactive: true)).ToList();
        // An item that the builder left out would simply be absent from the loop below and go
        // unchecked, so the count is compared with the distinct indexes in the table first.
        Assert.Equal(Rows.OfType<JObject>().Select(static r => r.Value<int>("Index")).Distinct().Count(), items.Count);
        foreach (var item in items)
            foreach (var level in item.furnitureSO.spriteDataList)
            {
                // The lower edge is the item's position plus the level's own offset, minus the
                // scaled half size. With position -1, offset 0.5, half 1.28 and scale 1 it lies at
                // -1.78. Offset and scale belong to the level, so an upgrade can move the feet.
                var bottom = item.transform.localPosition.Y + level.offset.Y - half * level.scale.Y;
                Assert.True(bottom < HomeRoomPainter.FloorLine, $"{item.name}'s feet at {bottom} are under the skirting at {HomeRoomPainter.FloorLine}");
                // The backdrop is centred on 0, so its lower edge is at minus half of Extent.
                // Together with the check above, this keeps the feet within the painted strip of
                // floor.
                Assert.True(bottom > -HomeRoomPainter.Extent / 2f, $"{item.name} stands on the painted floor");
            }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_room_backdrop_continues_the_plain_wall_above_and_the_floor_below_and_shows_a_window(int room)
    {
        var wall = new Color(0.3f, 0.2f, 0.4f);
        var floor = new Color(0.4f, 0.3f, 0.1f);
        const int Size = 224;
        var canvas = HomeRoomPainter.Paint(room, wall, floor, Size);

        // Its edges are the plain colours, so the quads beyond it meet it without a seam.
        Assert.Equal((Color32)wall, (Color32)canvas.GetPixel(Size / 2, 0));
        // Row 0 is the top of the canvas and shows wall, the last row is the bottom and shows
        // floor. Colours are compared as Color32 because the canvas may not give back the exact
        // floats.
        Assert.Equal((Color32)floor, (Color32)canvas.GetPixel(Size - 1, Size - 1));
        // Between the wall and the floor there is a window showing the night sky.
        var sky = (Color32)AssetCatalog.Instance.Palette.Get(PaletteNames.Background);
        var perUnit = Size / HomeRoomPainter.Extent;
        // Turns a point 3.1 units above the floor line into a canvas row by measuring down from
        // the top edge. Were Extent 14 and FloorLine -2, a unit would be 16 pixels and the row (7
        // - 1.1) * 16 = 94.
        var windowY = (int)((HomeRoomPainter.Extent / 2f - (HomeRoomPainter.FloorLine + 3.1f)) * perUnit);
        var seen = Enumerable.Range(0, Size).Select(x => (Color32)canvas.GetPixel(x, windowY)).ToList();
        // The whole row is searched, so the window may sit anywhere across the room. The three
        // channel differences together must stay below 12, which leaves room for blending but not
        // for another colour.
        Assert.Contains(seen, p => Math.Abs(p.r - sky.r) + Math.Abs(p.g - sky.g) + Math.Abs(p.b - sky.b) < 12);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void At_the_default_zoom_the_window_sees_painted_room_to_its_edges_not_the_fades_beyond(int width, int height)
    {
        var manager = HomeInteriorSceneBuilder.Build();
        var camera = manager._interiorCamera!;
        // Single fails when the room has no object named Backdrop or has two, so renaming it in
        // the builder breaks this test. Inactive children are searched as well.
        var backdrop = manager.rooms[0].GetComponentsInChildren<Zorodes.Engine.Scenery.SpriteRenderer>(true).Single(r => r.gameObject.name == "Backdrop");
        // The fades back to the plain colours take this much at each side of the picture.
        const float Fade = 1.5f;

        // Half the visible width is the orthographic size times the aspect ratio. A size of 5 at
        // 1280 by 720 reaches 8.89 units to each side, and at 540 by 960 only 2.81.
        var halfView = camera.DefaultOrthoSize * width / height;
        var halfPicture = backdrop.sprite!.rect.width / backdrop.sprite.pixelsPerUnit / 2f;

        // Only the width is compared here. Making the default zoom wider, or the backdrop
        // narrower, by more than the spare margin brings the fade into view.
        Assert.True(halfPicture - Fade >= halfView, $"the view reaches {halfView} to each side, the painted room {halfPicture - Fade}");
    }
}
