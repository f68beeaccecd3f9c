using Decoration.Data;
using Decoration.Implementations;
using World.Data;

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
        map.sprite = Sprite.Create(GroundTexture(district, groundColor), 1f);
        map.sortingOrder = -100;
        world.map = map;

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

    private static Texture2D GroundTexture(int district, Color ground)
    {
        var tex = new Texture2D(MapSize, MapSize) { name = "WorldMap_" + district, filterMode = FilterMode.Point };
        var c = MapSize / 2;
        for (var y = 0; y < MapSize; y++)
        for (var x = 0; x < MapSize; x++)
        {
            var edge = Math.Max(Math.Abs(x - c), Math.Abs(y - c));
            var color = ground;
            if (edge == RingStreet || edge == RingStreet + 1 || x == c || y == c) color = Street;
            if (edge == RingStreet + 2 && x != c && y != c) color = Kerb;
            if (edge <= BoardHalfSize) color = ground;
            tex.SetPixel(x, y, color);
        }
        return tex;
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
