/*
 * Models the board's buildings in code from boxes, cylinders, cones, roofs and balls, and keeps
 * the finished meshes for reuse. Get normalises the level, looks in the cache and on a miss calls
 * Build, which picks the method for that kind. That method adds sized, tinted shapes to a Parts
 * list, and Parts merges them into one mesh. One lock covers the mesh cache, the shadow sprite
 * and, because Build runs inside it, the unit shapes that Parts creates on demand. Nearly all
 * measurements are centre positions and full sizes in tile units.
 */
namespace Map.Views;

/// <summary>What stands on a tile; each has its own silhouette.</summary>
public enum BoardBuildingKind
{
    Home,
    Kiosk,
    Business,
    Warehouse,
    Chance,
    Fight,
    Granny,
    Jail,
    Hospital,
    Market,
    Park,
}

/// <summary>
/// The buildings on the board's tiles, one merged mesh per kind and level so a tile costs one draw. Meshes are made on
/// first use and shared by every tile of that kind and level; the soft ground shadow is one small texture for all.
/// Tile-local units: the plot is 0.92 wide, the front faces -Z (towards the camera), y = 0 is the plot's top.
/// </summary>
public static class BoardBuildings
{
    /// <summary>Levels above this look like it; the shipped tables stop at nine.</summary>
    public const int TopLevel = 9;

    /// <summary>
    /// Side of the square shadow texture in pixels; PaintShadow uses it as its row length too, so
    /// both must change together.
    /// </summary>
    private const int ShadowSize = 64;

    /// <summary>
    /// Keyed by the normalised level, so the eleven declared kinds fill at most 27 entries: nine
    /// each for kiosk and business, one for each other kind.
    /// </summary>
    private static readonly Dictionary<(BoardBuildingKind, int), Mesh> Cache = new();
    /// <summary>
    /// Guards Cache and _shadow, and also the plain dictionaries and the ball inside Parts, which
    /// have no lock of their own. Calling Build from outside this lock would leave those open to
    /// races.
    /// </summary>
    private static readonly object Gate = new();
    private static Sprite? _shadow;

    private static readonly Color Navy = MapTileVisuals.Navy;
    private static readonly Color White = MapTileVisuals.White;
    private static readonly Color Yellow = MapTileVisuals.Yellow;
    private static readonly Color Green = MapTileVisuals.Green;
    private static readonly Color Red = MapTileVisuals.Red;
    private static readonly Color Blue = MapTileVisuals.Blue;
    private static readonly Color Grey = MapTileVisuals.Grey;
    private static readonly Color Purple = MapTileVisuals.Purple;
    private static readonly Color Orange = MapTileVisuals.Orange;
    private static readonly Color Stone = MapTileVisuals.Stone;
    private static readonly Color PanelLight = MapTileVisuals.PanelLight;
    private static readonly Color Glass = Color.FromHex("#7CC4FA");
    private static readonly Color Wood = Color.FromHex("#8C6A44");
    private static readonly Color Gold = Color.FromHex("#FFD76A");

    public static IReadOnlyList<BoardBuildingKind> Kinds { get; } = Enum.GetValues<BoardBuildingKind>();

    /// <summary>Only kiosks and businesses grow with their level.</summary>
    public static bool HasLevels(BoardBuildingKind kind) => kind is BoardBuildingKind.Kiosk or BoardBuildingKind.Business;

    /// <summary>The shared mesh of a kind at a level (clamped to 1..<see cref="TopLevel"/>; kinds without levels ignore it).</summary>
    public static Mesh Get(BoardBuildingKind kind, int level)
    {
        // Level 0 becomes 1 and level 12 becomes 9. A home asked for at level 5 is looked up as
        // level 1, so it shares the one home mesh.
        level = HasLevels(kind) ? Math.Clamp(level, 1, TopLevel) : 1;
        lock (Gate)
        {
            // A cached mesh that has been destroyed counts as a miss; it is rebuilt below and the
            // new mesh replaces the entry.
            if (Cache.TryGetValue((kind, level), out var mesh) && !mesh.IsDestroyed) return mesh;
            mesh = Build(kind, level);
            mesh.name = $"Building_{kind}_{level}";
            Cache[(kind, level)] = mesh;
            return mesh;
        }
    }

    /// <summary>The soft round shadow every building casts on its plot, painted once on first draw.</summary>
    public static Sprite Shadow
    {
        get
        {
            lock (Gate)
            {
                // Tested inside the lock, so two threads asking at once still get the same sprite.
                if (_shadow is not null) return _shadow;
                var texture = Texture2D.Deferred(ShadowSize, ShadowSize, PaintShadow);
                texture.name = "BuildingShadow";
                texture.filterMode = FilterMode.Bilinear;
                return _shadow = Sprite.Create(texture, ShadowSize);
            }
        }
    }

    // A rounded square whose edge fades out smoothly, so the shadow has no hard rim at any zoom.
    internal static Color32[] PaintShadow()
    {
        var pixels = new Color32[ShadowSize * ShadowSize];
        const float half = ShadowSize / 2f;
        for (var y = 0; y < ShadowSize; y++)
        for (var x = 0; x < ShadowSize; x++)
        {
            // Distance in pixels beyond a solid core that reaches 14.4 from the centre (0.45 of
            // 32). The half pixel samples pixel centres, which keeps the shadow symmetric. Inside
            // the core the result is 0, so the opacity there is full.
            var dx = MathF.Max(0f, MathF.Abs(x + 0.5f - half) - half * 0.45f);
            var dy = MathF.Max(0f, MathF.Abs(y + 0.5f - half) - half * 0.45f);
            // The fade is 17.6 pixels wide. Combining both axes rounds the corners: the corner
            // pixel has 17.1 on each axis, which gives d of about 1.37, and the clamp makes it
            // fully clear.
            var d = MathF.Sqrt(dx * dx + dy * dy) / (half * 0.55f);
            var t = Math.Clamp(1f - d, 0f, 1f);
            // Smoothstep: flat at both ends, so neither the core nor the outer rim shows a line.
            // Halfway out, t = 0.5 gives a = 0.5 and an alpha of 75; the core has 150.
            var a = t * t * (3f - 2f * t);
            pixels[y * ShadowSize + x] = new Color32(10, 14, 26, (byte)(a * 150f));
        }
        return pixels;
    }

    private static Mesh Build(BoardBuildingKind kind, int level)
    {
        var p = new Parts();
        switch (kind)
        {
            case BoardBuildingKind.Home: Home(p); break;
            case BoardBuildingKind.Kiosk: Kiosk(p, level); break;
            case BoardBuildingKind.Business: Business(p, level); break;
            case BoardBuildingKind.Warehouse: Warehouse(p); break;
            case BoardBuildingKind.Chance: Chance(p); break;
            case BoardBuildingKind.Fight: Fight(p); break;
            case BoardBuildingKind.Granny: Granny(p); break;
            case BoardBuildingKind.Jail: Jail(p); break;
            case BoardBuildingKind.Hospital: Hospital(p); break;
            case BoardBuildingKind.Market: Market(p); break;
            // Park has no case of its own, so a kind added to the enum without a case here is
            // drawn as a park.
            default: Park(p); break;
        }
        return p.Build();
    }

    private static void Home(Parts p)
    {
        // Heights are centres: walls 0.4 tall placed at y 0.2 stand on the plot. Their front face
        // lies at z = 0.04 - 0.21 = -0.17, which is why the door and windows sit at -0.175, just
        // proud of it.
        p.Box(new(0f, 0.2f, 0.04f), new(0.5f, 0.4f, 0.42f), White);
        p.Box(new(0f, 0.015f, 0.04f), new(0.54f, 0.03f, 0.46f), Stone);
        p.Roof(new(0f, 0.52f, 0.04f), new(0.6f, 0.24f, 0.52f), Red);
        p.Box(new(0.16f, 0.58f, 0.14f), new(0.08f, 0.2f, 0.08f), Red * 0.7f);
        p.Box(new(0f, 0.11f, -0.175f), new(0.12f, 0.2f, 0.02f), Wood);
        Window(p, new(-0.15f, 0.24f, -0.175f), 0.1f);
        Window(p, new(0.15f, 0.24f, -0.175f), 0.1f);
        p.Box(new(0f, 0.01f, -0.27f), new(0.14f, 0.02f, 0.16f), Stone);
    }

    private static void Kiosk(Parts p, int level)
    {
        // Growth from 0 at level 1 to 1 at level 9. Level 5 gives 0.5, so the booth is 0.48 wide
        // and 0.3 high.
        var t = (level - 1) / (float)(TopLevel - 1);
        var w = 0.4f + 0.16f * t;
        var h = 0.24f + 0.12f * t;
        const float d = 0.32f;
        const float z = 0.06f;
        // The front wall's z, -0.1 here. Subtracting from it moves a part towards the camera, as
        // the hatch, counter and awning do.
        var front = z - d / 2f;
        p.Box(new(0f, 0.015f, z), new(w + 0.06f, 0.03f, d + 0.06f), Stone);
        p.Box(new(0f, h / 2f, z), new(w, h, d), White);
        // The serving hatch, its counter and a striped awning over them.
        p.Box(new(0f, h * 0.52f, front - 0.005f), new(w * 0.72f, h * 0.36f, 0.01f), Navy);
        p.Box(new(0f, h * 0.3f, front - 0.03f), new(w * 0.8f, 0.03f, 0.06f), Orange);
        // The count stays even, so the awning starts yellow and ends white. At level 1 four
        // stripes of 0.11 share a span of 0.44, their centres at -0.165, -0.055, 0.055 and 0.165.
        var stripes = 4 + (level >= 5 ? 2 : 0);
        for (var i = 0; i < stripes; i++)
        {
            var sw = (w + 0.04f) / stripes;
            var x = -(w + 0.04f) / 2f + sw * (i + 0.5f);
            p.Box(new(x, h * 0.78f, front - 0.06f), new(sw, 0.025f, 0.13f), i % 2 == 0 ? Yellow : White, Tilt(18f));
        }
        // Top of the highest storey. The roof, sign, lamps and flag are placed from it, so the
        // second storey lifts them all: at level 4, 0.285 + 0.135 puts it at 0.42.
        var roofTop = h;
        if (level >= 4)
        {
            // A second storey with its own windows.
            var uw = w * 0.82f;
            var uh = 0.12f + 0.04f * t;
            // Shallower by 0.04 and shifted back by 0.02, so its rear stays flush with the booth
            // while its front steps back 0.04.
            p.Box(new(0f, h + uh / 2f, z + 0.02f), new(uw, uh, d - 0.04f), White * 0.94f);
            // Each window is centred in an equal share of the storey's width and fills half of
            // that share, so two or three fit without touching.
            var windows = level >= 7 ? 3 : 2;
            for (var i = 0; i < windows; i++)
                Window(p, new(-uw / 2f + uw * (i + 0.5f) / windows, h + uh * 0.5f, front + 0.015f), uw * 0.5f / windows);
            roofTop = h + uh;
        }
        // An orange roof with a white rim: from above, the kiosk reads by its roof.
        p.Box(new(0f, roofTop + 0.012f, z), new(w + 0.06f, 0.024f, d + 0.06f), White);
        // Ends 0.004 above the white slab and 0.02 inside it on each side, which leaves the white
        // showing as a rim.
        p.Box(new(0f, roofTop + 0.016f, z), new(w + 0.02f, 0.024f, d + 0.02f), Orange);
        // The sign grows with the kiosk; from level 7 it gets a gold frame and lamps.
        var signW = w * (0.7f + 0.2f * t);
        var signH = 0.08f + 0.04f * t;
        var signY = roofTop + 0.02f + signH / 2f;
        // Frame, yellow board and navy lettering bar are stacked towards the camera, with front
        // faces at z - 0.09, z - 0.105 and z - 0.1095, so each stays visible on the one behind.
        if (level >= 7) p.Box(new(0f, signY, z - 0.08f), new(signW + 0.04f, signH + 0.04f, 0.02f), Gold);
        p.Box(new(0f, signY, z - 0.095f), new(signW, signH, 0.02f), Yellow);
        p.Box(new(0f, signY, z - 0.107f), new(signW * 0.7f, signH * 0.3f, 0.005f), Navy);
        if (level >= 7)
            for (var i = 0; i < 3; i++)
                p.Sphere(new(-signW / 2f + signW * (i + 0.5f) / 3f, signY + signH / 2f + 0.035f, z - 0.09f), 0.035f, White);
        if (level >= 2)
        {
            // Crates beside the booth: stock that grows with the trade.
            var crates = Math.Min(3, 1 + (level - 2) / 2);
            // The second crate stands 0.1 further back, and the third goes on top of the first:
            // same z, raised by one crate height of 0.08.
            for (var i = 0; i < crates; i++)
                p.Box(new(w / 2f + 0.07f, 0.04f + 0.08f * (i == 2 ? 1 : 0), -0.08f + (i == 1 ? 0.1f : 0f)), new(0.08f, 0.08f, 0.08f), Orange * (i % 2 == 0 ? 1f : 0.8f));
        }
        if (level >= TopLevel) Flag(p, new(-w / 2f + 0.02f, roofTop, z + d / 2f - 0.02f), 0.26f);
    }

    private static void Business(Parts p, int level)
    {
        var t = (level - 1) / (float)(TopLevel - 1);
        var w = 0.42f + 0.08f * t;
        var d = 0.4f + 0.08f * t;
        // Integer division adds a floor at each odd level from 3: levels 1 and 2 have three
        // floors, level 3 has four, level 9 has seven. The height follows, from 0.37 to 0.81.
        var floors = 2 + (level + 1) / 2;
        const float floorH = 0.11f;
        var h = floors * floorH + 0.04f;
        const float z = 0.05f;
        p.Box(new(0f, 0.015f, z), new(w + 0.06f, 0.03f, d + 0.06f), Stone);
        // The glass bands below are 0.012 wider and deeper than this body, so they stand 0.006
        // proud on all four sides instead of sharing its faces.
        p.Box(new(0f, h / 2f, z), new(w, h, d), PanelLight);
        // Glass bands wrap every floor, so the tower reads as floors from any side.
        for (var f = 0; f < floors; f++)
            p.Box(new(0f, 0.04f + floorH * (f + 0.55f), z), new(w + 0.012f, floorH * 0.5f, d + 0.012f), f == 0 ? Glass * 0.85f : Glass);
        p.Box(new(0f, 0.06f, z - d / 2f - 0.01f), new(w * 0.4f, 0.09f, 0.02f), Navy);
        p.Box(new(0f, h + 0.015f, z), new(w + 0.03f, 0.03f, d + 0.03f), Grey);
        p.Box(new(0f, h + 0.02f, z), new(w - 0.04f, 0.03f, d - 0.04f), Navy);
        // Rooftop plant: the boxes an office roof carries.
        p.Box(new(-w * 0.22f, h + 0.05f, z + d * 0.18f), new(0.1f, 0.05f, 0.08f), Stone);
        p.Box(new(w * 0.05f, h + 0.045f, z + d * 0.22f), new(0.07f, 0.04f, 0.07f), Stone * 0.9f);
        // The extras add up: a level 8 tower has the wing, the sign, the antenna and the gold top.
        if (level >= 3)
        {
            // A low wing on the right, then a roof sign; the top levels add an antenna and a gold crown.
            var wingH = floorH * 2f;
            // Half its width of 0.12 is added to the tower's half width, so the wing touches the
            // right wall without overlapping it, two floors high.
            p.Box(new(w / 2f + 0.06f, wingH / 2f, z + 0.06f), new(0.12f, wingH, d * 0.7f), PanelLight * 0.9f);
            p.Box(new(w / 2f + 0.06f, wingH * 0.6f, z + 0.06f), new(0.132f, floorH * 0.45f, d * 0.7f + 0.012f), Glass);
        }
        if (level >= 5) p.Box(new(0f, h + 0.09f, z - d / 2f + 0.03f), new(w * 0.8f, 0.1f, 0.02f), Yellow);
        if (level >= 6)
        {
            // Spans h + 0.01 to h + 0.25, so its foot is sunk into the roof and its tip ends
            // inside the red ball.
            p.Cylinder(new(w * 0.3f, h + 0.13f, z + d * 0.25f), new(0.02f, 0.24f, 0.02f), Grey);
            p.Sphere(new(w * 0.3f, h + 0.26f, z + d * 0.25f), 0.04f, Red);
        }
        if (level >= 8) p.Box(new(0f, h + 0.045f, z + 0.02f), new(w * 0.6f, 0.04f, d * 0.6f), Gold);
    }

    private static void Warehouse(Parts p)
    {
        const float w = 0.74f, d = 0.52f, h = 0.26f, z = 0.04f;
        p.Box(new(0f, 0.015f, z), new(w + 0.04f, 0.03f, d + 0.1f), Stone);
        p.Box(new(0f, h / 2f, z), new(w, h, d), Stone * 1.08f);
        // A barrel roof: a cylinder laid along the hall, half of it sunk into the walls.
        p.Cylinder(new(0f, h, z), new(0.24f, w, d), Grey, Matrix4x4.CreateRotationZ(MathF.PI / 2f));
        // Four ribs a quarter of the hall apart, centred as a group, at x of about -0.28, -0.09,
        // 0.09 and 0.28. They are 0.01 thicker than the roof, so they show as raised bands.
        for (var r = 0; r < 4; r++)
            p.Cylinder(new(-w * 0.375f + r * w * 0.25f, h, z), new(0.25f, 0.02f, d + 0.01f), Grey * 0.75f, Matrix4x4.CreateRotationZ(MathF.PI / 2f));
        for (var i = 0; i < 2; i++)
        {
            var x = i == 0 ? -0.17f : 0.17f;
            p.Box(new(x, 0.1f, z - d / 2f - 0.005f), new(0.24f, 0.2f, 0.01f), Orange);
            // The slats' fronts stand 0.005 ahead of the door's face; level with it they would
            // flicker or vanish.
            for (var s = 0; s < 3; s++) p.Box(new(x, 0.05f + s * 0.055f, z - d / 2f - 0.012f), new(0.24f, 0.012f, 0.006f), Orange * 0.7f);
        }
        p.Box(new(0f, 0.035f, z - d / 2f - 0.06f), new(w * 0.9f, 0.07f, 0.1f), Grey * 0.8f);
        // The loading dock's top is at 0.07, and a crate 0.08 tall centred at 0.11 rests exactly
        // on it.
        p.Box(new(w / 2f - 0.08f, 0.11f, z - d / 2f - 0.07f), new(0.08f, 0.08f, 0.08f), Wood);
        p.Box(new(-w / 2f + 0.08f, 0.11f, z - d / 2f - 0.07f), new(0.08f, 0.08f, 0.08f), Wood * 0.85f);
    }

    private static void Chance(Parts p)
    {
        p.Prism(new(0f, 0.04f, 0f), new(0.4f, 0.08f, 0.4f), White, 6);
        p.Prism(new(0f, 0.1f, 0f), new(0.3f, 0.04f, 0.3f), Gold, 6);
        // A gem: two cones point to point, turned so its facets catch the light.
        var turn = Matrix4x4.CreateRotationY(MathF.PI / 6f);
        // The half turn about X flips this cone before the shared turn about Y. Half heights of
        // 0.06 and 0.03 bring the two cones together at y 0.39.
        p.Cone(new(0f, 0.33f, 0f), new(0.28f, 0.12f, 0.28f), Yellow, Matrix4x4.CreateRotationX(MathF.PI) * turn, 6);
        p.Cone(new(0f, 0.42f, 0f), new(0.28f, 0.06f, 0.28f), Gold, turn, 6);
        for (var i = 0; i < 3; i++)
        {
            // Three small cubes circle the gem at radius 0.26, a third of a turn apart and each
            // 0.06 higher than the last, like a short spiral.
            var (s, c) = MathF.SinCos(i * MathF.Tau / 3f + 0.4f);
            p.Box(new(c * 0.26f, 0.3f + i * 0.06f, s * 0.26f), new(0.04f, 0.04f, 0.04f), White, Matrix4x4.CreateRotationZ(MathF.PI / 4f));
        }
    }

    private static void Fight(Parts p)
    {
        p.Box(new(0f, 0.04f, 0f), new(0.7f, 0.08f, 0.7f), Navy);
        p.Box(new(0f, 0.085f, 0f), new(0.64f, 0.01f, 0.64f), White);
        for (var i = 0; i < 4; i++)
        {
            // The lowest bit of i picks left or right and i < 2 picks the front, so 0 and 3 are
            // opposite corners and get red, while 1 and 2 get blue.
            var x = i % 2 == 0 ? -0.31f : 0.31f;
            var z = i < 2 ? -0.31f : 0.31f;
            p.Cylinder(new(x, 0.19f, z), new(0.05f, 0.22f, 0.05f), i == 0 || i == 3 ? Red : Blue);
        }
        // Two ropes on every side.
        for (var r = 0; r < 2; r++)
        {
            // Ropes run at 0.16 and 0.24, below the post tops at 0.3, and their length of 0.62
            // spans from post centre to post centre.
            var y = 0.16f + r * 0.08f;
            p.Box(new(0f, y, -0.31f), new(0.62f, 0.015f, 0.015f), Red);
            p.Box(new(0f, y, 0.31f), new(0.62f, 0.015f, 0.015f), Red);
            p.Box(new(-0.31f, y, 0f), new(0.015f, 0.015f, 0.62f), Red);
            p.Box(new(0.31f, y, 0f), new(0.015f, 0.015f, 0.62f), Red);
        }
    }

    private static void Granny(Parts p)
    {
        p.Box(new(0f, 0.16f, 0.08f), new(0.44f, 0.32f, 0.34f), Color.FromHex("#FFF1D6"));
        p.Roof(new(0f, 0.42f, 0.08f), new(0.52f, 0.2f, 0.44f), Orange);
        p.Box(new(-0.13f, 0.46f, 0.14f), new(0.07f, 0.16f, 0.07f), Stone);
        p.Box(new(0.06f, 0.1f, -0.095f), new(0.1f, 0.18f, 0.02f), Wood);
        Window(p, new(-0.12f, 0.19f, -0.095f), 0.09f);
        p.Box(new(-0.12f, 0.135f, -0.11f), new(0.12f, 0.025f, 0.03f), Red);
        p.Box(new(0f, 0.05f, -0.3f), new(0.3f, 0.03f, 0.08f), Wood);
        // The backrest is behind the seat, on the house side, so the bench faces the camera.
        p.Box(new(0f, 0.09f, -0.265f), new(0.3f, 0.06f, 0.015f), Wood * 0.85f);
        p.Sphere(new(0.28f, 0.06f, -0.2f), 0.12f, Green);
        p.Sphere(new(-0.3f, 0.05f, -0.16f), 0.1f, Green * 0.9f);
        // Its centre is about 0.054 from the bush's centre, so with a radius of 0.02 it pokes out
        // of the 0.06 bush.
        p.Sphere(new(0.28f, 0.11f, -0.22f), 0.04f, Red);
    }

    private static void Jail(Parts p)
    {
        const float z = 0.06f;
        p.Box(new(0f, 0.2f, z), new(0.6f, 0.4f, 0.4f), Grey);
        p.Box(new(0f, 0.41f, z), new(0.64f, 0.03f, 0.44f), Grey * 0.75f);
        p.Box(new(0f, 0.2f, z - 0.205f), new(0.28f, 0.18f, 0.01f), Navy);
        // Bars from x -0.11 to 0.11, each 0.2 tall against an opening of 0.18, so they overlap its
        // top and bottom edges by 0.01.
        for (var i = 0; i < 5; i++) p.Box(new(-0.11f + i * 0.055f, 0.2f, z - 0.215f), new(0.018f, 0.2f, 0.018f), Stone);
        // A watch tower on the back corner.
        p.Cylinder(new(0.24f, 0.32f, z + 0.14f), new(0.16f, 0.64f, 0.16f), Stone);
        // Centred half its height above the tower's top at 0.64, so it caps the tower without a
        // gap.
        p.Cone(new(0.24f, 0.72f, z + 0.14f), new(0.22f, 0.16f, 0.22f), Navy, Matrix4x4.Identity);
        p.Box(new(0f, 0.05f, -0.31f), new(0.72f, 0.1f, 0.02f), Navy);
    }

    private static void Hospital(Parts p)
    {
        p.Box(new(0f, 0.015f, 0.02f), new(0.64f, 0.03f, 0.54f), Stone);
        p.Box(new(0f, 0.22f, 0.04f), new(0.56f, 0.44f, 0.44f), White);
        p.Box(new(0f, 0.3f, 0.04f), new(0.572f, 0.06f, 0.452f), Glass);
        p.Box(new(0f, 0.45f, 0.04f), new(0.58f, 0.03f, 0.46f), Grey);
        p.Box(new(0f, 0.08f, -0.185f), new(0.2f, 0.13f, 0.02f), Glass * 0.8f);
        p.Box(new(0f, 0.17f, -0.22f), new(0.3f, 0.02f, 0.1f), Red);
        // A red cross on the front and on the roof.
        p.Box(new(0f, 0.36f, -0.183f), new(0.05f, 0.14f, 0.01f), Red);
        // Both bars share a plane, which is harmless as they have one colour. Their fronts at z
        // -0.188 clear the glass band at -0.186, which crosses behind them.
        p.Box(new(0f, 0.36f, -0.183f), new(0.14f, 0.05f, 0.01f), Red);
        p.Box(new(0f, 0.47f, 0.04f), new(0.07f, 0.015f, 0.22f), Red);
        p.Box(new(0f, 0.47f, 0.04f), new(0.22f, 0.015f, 0.07f), Red);
    }

    private static void Market(Parts p)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = -0.26f + i * 0.26f;
            var cloth = i % 2 == 0 ? Yellow : Green;
            p.Box(new(x, 0.07f, 0f), new(0.22f, 0.14f, 0.3f), Wood);
            p.Box(new(x, 0.145f, -0.02f), new(0.2f, 0.01f, 0.24f), Wood * 0.8f);
            for (var g = 0; g < 3; g++) p.Sphere(new(x - 0.06f + g * 0.06f, 0.17f, -0.06f), 0.05f, g == 1 ? Red : Orange);
            p.Cylinder(new(x - 0.1f, 0.2f, -0.15f), new(0.015f, 0.26f, 0.015f), White);
            p.Cylinder(new(x + 0.1f, 0.2f, -0.15f), new(0.015f, 0.26f, 0.015f), White);
            // Size is applied before the quarter turn, so 0.36 becomes the depth and 0.26 the
            // width. That width equals the stall spacing, so neighbouring cloths meet without
            // overlapping.
            p.Roof(new(x, 0.36f, 0f), new(0.36f, 0.1f, 0.26f), cloth, Matrix4x4.CreateRotationY(MathF.PI / 2f));
        }
    }

    private static void Park(Parts p)
    {
        p.Cylinder(new(0f, 0.01f, 0f), new(0.8f, 0.02f, 0.8f), Green * 0.85f);
        p.Box(new(-0.05f, 0.022f, -0.05f), new(0.12f, 0.006f, 0.8f), Stone, Matrix4x4.CreateRotationY(0.6f));
        Tree(p, new(0.18f, 0f, 0.14f), 1f);
        Tree(p, new(-0.22f, 0f, 0.2f), 0.75f);
        Tree(p, new(0.24f, 0f, -0.22f), 0.6f);
        p.Box(new(-0.2f, 0.05f, -0.2f), new(0.18f, 0.025f, 0.06f), Wood);
        p.Box(new(-0.2f, 0.08f, -0.175f), new(0.18f, 0.05f, 0.012f), Wood * 0.85f);
    }

    /// <summary>
    /// Takes the foot of the trunk, and scales offsets and sizes together so the proportions hold.
    /// At size 1 the crown starts at 0.15, below the trunk's top at 0.2, which hides the joint.
    /// </summary>
    private static void Tree(Parts p, Vector3 at, float size)
    {
        p.Cylinder(at + new Vector3(0f, 0.1f * size, 0f), new(0.05f * size, 0.2f * size, 0.05f * size), Wood);
        p.Sphere(at + new Vector3(0f, 0.3f * size, 0f), 0.3f * size, Green);
        p.Sphere(at + new Vector3(0.05f * size, 0.42f * size, -0.03f * size), 0.18f * size, Green * 1.1f);
    }

    /// <summary>
    /// For walls facing the camera: the glass is moved 0.004 towards -Z so it shows in front of its
    /// frame, which leaves a border of 0.01 around it.
    /// </summary>
    private static void Window(Parts p, Vector3 at, float size)
    {
        p.Box(at, new(size + 0.02f, size + 0.02f, 0.012f), White);
        p.Box(at + new Vector3(0f, 0f, -0.004f), new(size, size, 0.012f), Glass);
    }

    /// <summary>
    /// Takes the foot of the pole. The cloth starts at x 0.005, inside the pole's radius of 0.0075,
    /// so the two are joined.
    /// </summary>
    private static void Flag(Parts p, Vector3 at, float height)
    {
        p.Cylinder(at + new Vector3(0f, height / 2f, 0f), new(0.015f, height, 0.015f), Grey);
        p.Box(at + new Vector3(0.06f, height - 0.04f, 0f), new(0.11f, 0.07f, 0.01f), Red);
    }

    /// <summary>
    /// A positive angle lowers the edge nearest the camera: at 18 degrees, the awning's front edge
    /// drops by about 0.02.
    /// </summary>
    private static Matrix4x4 Tilt(float degrees) => Matrix4x4.CreateRotationX(-degrees * MathF.PI / 180f);

    /// <summary>Collects unit shapes placed, sized and tinted, then merges them.</summary>
    private sealed class Parts
    {
        /// <summary>
        /// The shapes have unit size, so the size passed to Add is directly the finished width,
        /// height and depth.
        /// </summary>
        private static readonly Mesh UnitBox = MeshBuilder.Box(Vector3.One);
        private static readonly Mesh UnitCylinder = MeshBuilder.Cylinder(20);
        private static readonly Mesh UnitRoof = MeshBuilder.Roof(Vector3.One);
        private static readonly Dictionary<int, Mesh> Cones = new();
        private static readonly Dictionary<int, Mesh> Prisms = new();
        private static Mesh? _ball;

        private readonly List<(Mesh mesh, Matrix4x4 transform, Color tint)> _list = new();

        public void Box(Vector3 at, Vector3 size, Color color) => Add(UnitBox, at, size, color, Matrix4x4.Identity);

        public void Box(Vector3 at, Vector3 size, Color color, Matrix4x4 turn) => Add(UnitBox, at, size, color, turn);

        public void Cylinder(Vector3 at, Vector3 size, Color color) => Add(UnitCylinder, at, size, color, Matrix4x4.Identity);

        public void Cylinder(Vector3 at, Vector3 size, Color color, Matrix4x4 turn) => Add(UnitCylinder, at, size, color, turn);

        /// <summary>
        /// The default of 20 segments matches UnitCylinder, so a cone set on a cylinder has the
        /// same outline; a lower count gives visible facets.
        /// </summary>
        public void Cone(Vector3 at, Vector3 size, Color color, Matrix4x4 turn, int segments = 20) =>
            Add(Shared(Cones, segments, n => MeshBuilder.Cone(n)), at, size, color, turn);

        public void Prism(Vector3 at, Vector3 size, Color color, int sides) =>
            Add(Shared(Prisms, sides, n => MeshBuilder.Prism(n)), at, size, color, Matrix4x4.Identity);

        public void Roof(Vector3 at, Vector3 size, Color color) => Add(UnitRoof, at, size, color, Matrix4x4.Identity);

        public void Roof(Vector3 at, Vector3 size, Color color, Matrix4x4 turn) => Add(UnitRoof, at, size, color, turn);

        public void Sphere(Vector3 at, float diameter, Color color) => Add(Ball, at, new Vector3(diameter), color, Matrix4x4.Identity);

        public Mesh Build() => MeshCombiner.Combine(_list);

        /// <summary>
        /// With row vectors the product applies left to right: size along the shape's own axes,
        /// then turn, then move. Turning first would skew a stretched shape. Alpha is reset to 1,
        /// so scaling a tint for shade cannot leave it translucent.
        /// </summary>
        private void Add(Mesh mesh, Vector3 at, Vector3 size, Color color, Matrix4x4 turn) =>
            _list.Add((mesh, Matrix4x4.CreateScale(size) * turn * Matrix4x4.CreateTranslation(at), color.WithAlpha(1f)));

        /// <summary>
        /// Makes a shape once per segment count and reuses it for later buildings.
        /// </summary>
        private static Mesh Shared(Dictionary<int, Mesh> cache, int key, Func<int, Mesh> make)
        {
            if (!cache.TryGetValue(key, out var mesh)) cache[key] = mesh = make(key);
            return mesh;
        }

        // A low-poly ball: rings of a UV sphere with smooth normals, enough segments that its outline stays round.
        private static Mesh Ball => _ball ??= MakeBall(14, 8);

        /// <summary>
        /// Builds (rings + 1) rows of (around + 1) points: 9 by 15, or 135, for the shared ball.
        /// The last point of a row repeats the first, so the index pattern needs no wrap-around.
        /// </summary>
        private static Mesh MakeBall(int around, int rings)
        {
            var positions = new List<Vector3>();
            var indices = new List<int>();
            for (var r = 0; r <= rings; r++)
            {
                var (sinV, cosV) = MathF.SinCos(MathF.PI * r / rings);
                for (var a = 0; a <= around; a++)
                {
                    var (sinU, cosU) = MathF.SinCos(MathF.Tau * a / around);
                    // The factor gives radius 0.5 and thus diameter 1, which lets Sphere pass its
                    // diameter as a plain scale.
                    positions.Add(new Vector3(sinV * cosU, cosV, sinV * sinU) * 0.5f);
                }
            }
            for (var r = 0; r < rings; r++)
            for (var a = 0; a < around; a++)
            {
                // Splits each grid cell into two triangles with the same winding. With 14 around,
                // r = 1 and a = 2 give i = 17 and below = 32, so the triangles are 17, 18, 33 and
                // 17, 33, 32.
                var i = r * (around + 1) + a;
                var below = i + around + 1;
                indices.Add(i);
                indices.Add(i + 1);
                indices.Add(below + 1);
                indices.Add(i);
                indices.Add(below + 1);
                indices.Add(below);
            }
            // The ball is centred on the origin, so a point's direction is its normal; repeated
            // seam points get matching normals and the seam stays invisible.
            var normals = positions.Select(Vector3.Normalize).ToArray();
            var colors = Enumerable.Repeat(Color.white, positions.Count).ToArray();
            var mesh = new Mesh("Ball");
            mesh.Set(positions.ToArray(), normals, colors, indices.ToArray());
            return mesh;
        }
    }
}
