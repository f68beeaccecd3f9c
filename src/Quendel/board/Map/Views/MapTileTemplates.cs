using System.Numerics;
using Map.Implementations.MapTiles;
using Minigames.Views;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using static Map.Views.PrimitiveParts;

namespace Map.Views;

/// <summary>Builds the tile templates in code: a low platform coloured by kind and a low-poly building from primitives.</summary>
public static class MapTileTemplates
{
    public const float PlatformHeight = 0.125f;

    /// <summary>One template per tile letter, under an inactive holder so the templates never show.</summary>
    public static List<MapTile> Create(Transform parent, string holderName)
    {
        var holder = new GameObject(holderName);
        holder.SetActive(false);
        holder.transform.SetParent(parent, false);
        var list = new List<MapTile>
        {
            Build<MapTile_Home>(holder.transform, "X", "Home", BuildHome),
            Build<MapTile_Kiosk>(holder.transform, "T", "Kiosk", BuildKiosk),
            Build<MapTile_Business>(holder.transform, "B", "Business", BuildBusiness),
            Build<MapTile_Warehouse>(holder.transform, "S", "Warehouse", BuildWarehouse),
            Build<MapTile_Chance>(holder.transform, "C", "Chance", BuildChance),
            Build<MapTile_Fight>(holder.transform, "F", "Fight", BuildFight),
            Build<MapTile_Granny>(holder.transform, "G", "Granny", BuildGranny),
            Build<MapTile_Jail>(holder.transform, "J", "Jail", BuildJail),
            Build<MapTile_Hospital>(holder.transform, "H", "Hospital", BuildHospital),
            Build<MapTile_Market>(holder.transform, "M", "Market", BuildMarket),
            Build<MapTile_Empty>(holder.transform, "E", "Empty", BuildPark),
        };
        return list;
    }

    private static T Build<T>(Transform holder, string id, string name, Action<Transform> building) where T : MapTile
    {
        var go = new GameObject(name);
        go.transform.SetParent(holder, false);
        var tile = go.AddComponent<T>();
        tile.tileID = id;
        var root = new GameObject("Root");
        root.transform.SetParent(go.transform, false);
        tile.rootT = root.transform;
        var platform = Part(root.transform, "Model", PrimitiveShape.Cube, new Vector3(0f, PlatformHeight * 0.5f, 0f),
            new Vector3(0.92f, PlatformHeight, 0.92f), MapTileVisuals.KindColor(tile.type));
        tile.model = platform.gameObject;
        var buildingRoot = new GameObject("Building");
        buildingRoot.transform.SetParent(root.transform, false);
        buildingRoot.transform.localPosition = new Vector3(0f, PlatformHeight, 0f);
        building(buildingRoot.transform);
        var animator = go.AddComponent<MapTileAnimator>();
        tile.animator = animator;
        if (tile is MapTile_Chance chance)
        {
            chance._mesh = platform;
            chance._chanceMaterial = MapTileVisuals.Purple;
            chance._minigameMaterial = MapTileVisuals.Yellow;
            MinigameTileIcons.Attach(chance, buildingRoot.transform);
        }
        return tile;
    }

    private static void BuildHome(Transform t)
    {
        Part(t, "House", PrimitiveShape.Cube, new Vector3(0f, 0.2f, 0f), new Vector3(0.5f, 0.4f, 0.5f), MapTileVisuals.White);
        Part(t, "Roof", PrimitiveShape.Cone, new Vector3(0f, 0.55f, 0f), new Vector3(0.62f, 0.3f, 0.62f), MapTileVisuals.Red);
        Part(t, "Door", PrimitiveShape.Cube, new Vector3(0f, 0.1f, -0.26f), new Vector3(0.14f, 0.2f, 0.02f), MapTileVisuals.Navy);
    }

    private static void BuildKiosk(Transform t)
    {
        Part(t, "Booth", PrimitiveShape.Cube, new Vector3(0f, 0.15f, 0.08f), new Vector3(0.42f, 0.3f, 0.32f), MapTileVisuals.White);
        Part(t, "Awning", PrimitiveShape.Cube, new Vector3(0f, 0.32f, -0.06f), new Vector3(0.5f, 0.04f, 0.22f), MapTileVisuals.Yellow);
        Part(t, "Counter", PrimitiveShape.Cube, new Vector3(0f, 0.08f, -0.1f), new Vector3(0.42f, 0.16f, 0.06f), MapTileVisuals.Orange);
    }

    private static void BuildBusiness(Transform t)
    {
        Part(t, "Tower", PrimitiveShape.Cube, new Vector3(0f, 0.35f, 0f), new Vector3(0.46f, 0.7f, 0.46f), MapTileVisuals.PanelLight);
        Part(t, "Windows", PrimitiveShape.Cube, new Vector3(0f, 0.4f, -0.235f), new Vector3(0.34f, 0.5f, 0.02f), MapTileVisuals.Blue);
        Part(t, "Top", PrimitiveShape.Cube, new Vector3(0f, 0.73f, 0f), new Vector3(0.3f, 0.06f, 0.3f), MapTileVisuals.Yellow);
    }

    private static void BuildWarehouse(Transform t)
    {
        Part(t, "Hall", PrimitiveShape.Cube, new Vector3(0f, 0.17f, 0f), new Vector3(0.72f, 0.34f, 0.52f), MapTileVisuals.Stone);
        Part(t, "Roof", PrimitiveShape.Cylinder, new Vector3(0f, 0.34f, 0f), new Vector3(0.5f, 0.16f, 0.5f), MapTileVisuals.Grey);
        Part(t, "Gate", PrimitiveShape.Cube, new Vector3(0f, 0.11f, -0.265f), new Vector3(0.3f, 0.22f, 0.02f), MapTileVisuals.Orange);
    }

    private static void BuildChance(Transform t)
    {
        var gem = Part(t, "Gem", PrimitiveShape.Cube, new Vector3(0f, 0.25f, 0f), new Vector3(0.26f, 0.26f, 0.26f), MapTileVisuals.Yellow);
        gem.transform.localEulerAngles = new Vector3(45f, 45f, 0f);
        Part(t, "Stand", PrimitiveShape.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(0.3f, 0.08f, 0.3f), MapTileVisuals.White);
    }

    private static void BuildFight(Transform t)
    {
        Part(t, "Ring", PrimitiveShape.Cube, new Vector3(0f, 0.03f, 0f), new Vector3(0.66f, 0.06f, 0.66f), MapTileVisuals.White);
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.3f : 0.3f;
            var z = i < 2 ? -0.3f : 0.3f;
            Part(t, "Post" + i, PrimitiveShape.Cylinder, new Vector3(x, 0.15f, z), new Vector3(0.05f, 0.3f, 0.05f), MapTileVisuals.Navy);
        }
    }

    private static void BuildGranny(Transform t)
    {
        Part(t, "Cottage", PrimitiveShape.Cube, new Vector3(0f, 0.15f, 0.05f), new Vector3(0.42f, 0.3f, 0.36f), MapTileVisuals.White);
        Part(t, "Roof", PrimitiveShape.Cone, new Vector3(0f, 0.4f, 0.05f), new Vector3(0.5f, 0.22f, 0.46f), MapTileVisuals.Orange);
        Part(t, "Bench", PrimitiveShape.Cube, new Vector3(0f, 0.04f, -0.28f), new Vector3(0.3f, 0.08f, 0.08f), MapTileVisuals.Stone);
    }

    private static void BuildJail(Transform t)
    {
        Part(t, "Block", PrimitiveShape.Cube, new Vector3(0f, 0.2f, 0.05f), new Vector3(0.6f, 0.4f, 0.4f), MapTileVisuals.Grey);
        for (var i = 0; i < 5; i++)
            Part(t, "Bar" + i, PrimitiveShape.Cylinder, new Vector3(-0.2f + i * 0.1f, 0.15f, -0.17f), new Vector3(0.03f, 0.3f, 0.03f), MapTileVisuals.Navy);
    }

    private static void BuildHospital(Transform t)
    {
        Part(t, "Clinic", PrimitiveShape.Cube, new Vector3(0f, 0.2f, 0f), new Vector3(0.56f, 0.4f, 0.46f), MapTileVisuals.White);
        Part(t, "CrossV", PrimitiveShape.Cube, new Vector3(0f, 0.41f, 0f), new Vector3(0.08f, 0.02f, 0.26f), MapTileVisuals.Red);
        Part(t, "CrossH", PrimitiveShape.Cube, new Vector3(0f, 0.41f, 0f), new Vector3(0.26f, 0.02f, 0.08f), MapTileVisuals.Red);
    }

    private static void BuildMarket(Transform t)
    {
        for (var i = 0; i < 3; i++)
            Part(t, "Stall" + i, PrimitiveShape.Cube, new Vector3(-0.24f + i * 0.24f, 0.1f, 0f), new Vector3(0.18f, 0.2f, 0.4f),
                i % 2 == 0 ? MapTileVisuals.Yellow : MapTileVisuals.Green);
    }

    private static void BuildPark(Transform t)
    {
        Part(t, "Trunk", PrimitiveShape.Cylinder, new Vector3(0.12f, 0.1f, 0.1f), new Vector3(0.06f, 0.2f, 0.06f), MapTileVisuals.Orange);
        Part(t, "Crown", PrimitiveShape.Sphere, new Vector3(0.12f, 0.3f, 0.1f), new Vector3(0.3f, 0.3f, 0.3f), MapTileVisuals.Green);
        Part(t, "Bush", PrimitiveShape.Sphere, new Vector3(-0.18f, 0.08f, -0.14f), new Vector3(0.2f, 0.16f, 0.2f), MapTileVisuals.Green);
    }
}
