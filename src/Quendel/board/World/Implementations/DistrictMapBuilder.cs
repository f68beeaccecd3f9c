namespace World.Implementations;

/// <summary>Builds a district map in code: a ground picture with streets, and low-poly houses and trees and the traffic around the board.</summary>
public sealed class DistrictMapBuilder
{
    public const int MapSize = 48;
    public const int BoardHalfSize = 8;
    private const int RingStreet = 10;

    private static readonly Color[] Grounds = [Color.FromHex("#4E7A4F"), Color.FromHex("#5A6274"), Color.FromHex("#8C7A55")];
    private static readonly Color Street = Color.FromHex("#3A4363");
    private static readonly Color Kerb = Color.FromHex("#8A93A8");

    private readonly RandomColorPresetLibrary _presets;

    public DistrictMapBuilder(RandomColorPresetLibrary presets) => _presets = presets;

    public GameObject Build(int district) => Build(new DistrictWorldDefinition { District = district });

    public GameObject Build(DistrictWorldDefinition definition)
    {
        var district = definition.District;
        var groundColor = DefaultGround(district);
        if (!string.IsNullOrWhiteSpace(definition.Ground)) groundColor = Color.FromHex(definition.Ground, groundColor);
        var root = new GameObject("WorldMap_" + district);
        var world = root.AddComponent<World>();
        var picture = new GameObject("Map");
        picture.transform.SetParent(root.transform, false);
        var map = picture.AddComponent<SpriteRenderer>();
        // The ground and its streets are flat quads of the shared white pixel: their edges stay sharp at any zoom
        // and the map holds no picture of its own.
        map.sprite = Sprite.Create(Texture2D.whiteTexture, 1f / MapSize);
        map.color = groundColor;
        map.sortingOrder = -100;
        world.map = map;
        Streets(picture.transform);

        // The map lies in the manager's plane; the scenery node turns back so its up is the world's up.
        var scenery = new GameObject("Scenery").transform;
        scenery.SetParent(root.transform, false);
        scenery.localRotation = MathUtil.FromEuler(new Vector3(-90f, 0f, 0f));
        var wall = new DecorMaterial("Wall", Color.white);
        var roof = new DecorMaterial("Roof", Color.FromHex("#E5484D"));
        var leaves = new DecorMaterial("Leaves", Color.FromHex("#35C46A"));
        var colours = RandomStreams.Scenery(district, SceneryPart.Colours);
        var half = MapSize / 2 - 2;
        for (var x = -half; x <= half; x += 4)
        for (var z = -half; z <= half; z += 4)
        {
            var edge = Math.Max(Math.Abs(x), Math.Abs(z));
            if (edge <= RingStreet + 1) continue;
            // District and lot decide the kind, so a map looks the same on every visit.
            var lot = (x * 7 + z * 13 + district * 5) & 7;
            var at = new Vector3(x, 0f, z);
            if (lot < 5) House(scenery, at, 1f + lot * 0.4f, wall, roof, colours);
            else Tree(scenery, at, leaves, colours);
        }
        // Cars drive the ring street, a tram runs a side street, and a few vehicles stand parked by the kerb.
        Traffic.Implementations.DistrictTrafficBuilder.Build(scenery, district);
        return root;
    }

    public static Color DefaultGround(int district) => Grounds[Math.Abs(district) % Grounds.Length];

    // Laid out on the map's unit grid (0..MapSize, centre c): the ring street two cells wide around the board, its
    // kerb one cell outside, and the cross streets from the board out to the map's edge, cutting the kerb; the board's
    // own square stays ground. The traffic's lanes follow these cells.
    private static void Streets(Transform map)
    {
        const int c = MapSize / 2;
        Ring(map, "Street", c - RingStreet - 1, c + RingStreet + 2, 2, Street, -99);
        Ring(map, "Kerb", c - RingStreet - 2, c + RingStreet + 3, 1, Kerb, -99);
        Cell(map, "CrossStreet", c, 0, c + 1, c - BoardHalfSize, Street, -98);
        Cell(map, "CrossStreet", c, c + BoardHalfSize + 1, c + 1, MapSize, Street, -98);
        Cell(map, "CrossStreet", 0, c, c - BoardHalfSize, c + 1, Street, -98);
        Cell(map, "CrossStreet", c + BoardHalfSize + 1, c, MapSize, c + 1, Street, -98);
    }

    // A square ring of cells from lo (inclusive) to hi (exclusive), width cells thick.
    private static void Ring(Transform map, string name, int lo, int hi, int width, Color color, int order)
    {
        Cell(map, name, lo, lo, hi, lo + width, color, order);
        Cell(map, name, lo, hi - width, hi, hi, color, order);
        Cell(map, name, lo, lo + width, lo + width, hi - width, color, order);
        Cell(map, name, hi - width, lo + width, hi, hi - width, color, order);
    }

    private static void Cell(Transform map, string name, int x0, int y0, int x1, int y1, Color color, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(map, false);
        go.transform.localPosition = new Vector3((x0 + x1) / 2f - MapSize / 2f, (y0 + y1) / 2f - MapSize / 2f, 0f);
        go.transform.localScale = new Vector3(x1 - x0, y1 - y0, 1f);
        var quad = go.AddComponent<SpriteRenderer>();
        quad.sprite = Sprite.Create(Texture2D.whiteTexture, 1f);
        quad.color = color;
        quad.sortingOrder = order;
    }

    private void House(Transform parent, Vector3 at, float height, DecorMaterial wall, DecorMaterial roof, Random colours)
    {
        var house = Decor(parent, "House", at, wall, roof, "Houses", colours);
        Part(house, PrimitiveShape.Cube, new Vector3(0f, height * 0.5f, 0f), new Vector3(2.4f, height, 2.4f), 0);
        Part(house, PrimitiveShape.Cone, new Vector3(0f, height + 0.5f, 0f), new Vector3(2.8f, 1f, 2.8f), 1);
    }

    private void Tree(Transform parent, Vector3 at, DecorMaterial leaves, Random colours)
    {
        var tree = Decor(parent, "Tree", at, leaves, new DecorMaterial("Trunk", Color.FromHex("#8C6A44")), "Trees", colours);
        Part(tree, PrimitiveShape.Cylinder, new Vector3(0f, 0.4f, 0f), new Vector3(0.3f, 0.8f, 0.3f), 1);
        Part(tree, PrimitiveShape.Sphere, new Vector3(0f, 1.3f, 0f), new Vector3(1.4f, 1.4f, 1.4f), 0);
    }

    private MaterialSlots Decor(Transform parent, string name, Vector3 at, DecorMaterial first, DecorMaterial second, string preset, Random colours)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        var slots = go.AddComponent<MaterialSlots>();
        slots.sharedMaterials = [first, second];
        var colors = go.AddComponent<RandomMaterialColors>();
        colors._colorPreset = _presets.Get(preset);
        colors._materialID = 0;
        colors.draws = colours;
        return slots;
    }

    private static void Part(MaterialSlots owner, PrimitiveShape shape, Vector3 at, Vector3 size, int slot)
    {
        var go = new GameObject(shape.ToString());
        go.transform.SetParent(owner.transform, false);
        go.transform.localPosition = at;
        go.transform.localScale = size;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.shape = shape;
        owner.AddPart(mesh, slot);
    }
}
