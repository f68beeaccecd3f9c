/*
 * Builds one inactive template object per tile kind, each a platform with that kind's building
 * standing on it. Create makes the holder and calls Build once per tile type; Build adds the tile
 * component, hangs the platform and building under it, and hands the finished pieces to the
 * component's fields. Sizes hang together through PlatformHeight and PlotSize, so the building
 * stands on the platform's top face and its shadow keeps within the plot's width.
 */
using static Map.Views.PrimitiveParts;

namespace Map.Views;

/// <summary>Builds the tile templates in code: a low platform coloured by kind and state, and the kind's building.</summary>
public static class MapTileTemplates
{
    /// <summary>
    /// Sets both the platform's thickness and the height at which buildings stand, so the two move
    /// together.
    /// </summary>
    public const float PlatformHeight = 0.125f;
    public const float PlotSize = 0.92f;

    // Seen from above at the board's tilt, height is what shows a building's front; the meshes stand a little taller here.
    public static readonly Vector3 BuildingScale = new(1.1f, 1.4f, 1.1f);

    /// <summary>One template per tile letter, under an inactive holder so the templates never show.</summary>
    public static List<MapTile> Create(Transform parent, string holderName)
    {
        var holder = new GameObject(holderName);
        // Switched off before any tile is added, so the templates are inactive in the hierarchy
        // while their components are being attached.
        holder.SetActive(false);
        holder.transform.SetParent(parent, false);
        var list = new List<MapTile>
        {
            Build<MapTile_Home>(holder.transform, "X", "Home", BoardBuildingKind.Home),
            Build<MapTile_Kiosk>(holder.transform, "T", "Kiosk", BoardBuildingKind.Kiosk),
            Build<MapTile_Business>(holder.transform, "B", "Business", BoardBuildingKind.Business),
            Build<MapTile_Warehouse>(holder.transform, "S", "Warehouse", BoardBuildingKind.Warehouse),
            Build<MapTile_Chance>(holder.transform, "C", "Chance", BoardBuildingKind.Chance),
            Build<MapTile_Fight>(holder.transform, "F", "Fight", BoardBuildingKind.Fight),
            Build<MapTile_Granny>(holder.transform, "G", "Granny", BoardBuildingKind.Granny),
            Build<MapTile_Jail>(holder.transform, "J", "Jail", BoardBuildingKind.Jail),
            Build<MapTile_Hospital>(holder.transform, "H", "Hospital", BoardBuildingKind.Hospital),
            Build<MapTile_Market>(holder.transform, "M", "Market", BoardBuildingKind.Market),
            Build<MapTile_Empty>(holder.transform, "E", "Empty", BoardBuildingKind.Park),
        };
        return list;
    }

    /// <summary>
    /// Gives every template the same tree: the tile object holds Root, Root holds Model and
    /// Building, and Building holds Shadow and Mesh. The component is added before the platform
    /// because the platform's colour is read from the tile's own type.
    /// </summary>
    private static T Build<T>(Transform holder, string id, string name, BoardBuildingKind kind) where T : MapTile
    {
        var go = new GameObject(name);
        go.transform.SetParent(holder, false);
        var tile = go.AddComponent<T>();
        tile.tileID = id;
        var root = new GameObject("Root");
        root.transform.SetParent(go.transform, false);
        tile.rootT = root.transform;
        // The cube is centred on its position, so lifting it by half its height, 0.0625, puts its
        // bottom at 0 and its top at 0.125, where the building root sits.
        var platform = Part(root.transform, "Model", PrimitiveShape.Cube, new Vector3(0f, PlatformHeight * 0.5f, 0f),
            new Vector3(PlotSize, PlatformHeight, PlotSize), MapTileVisuals.KindColor(tile.type));
        tile.model = platform.gameObject;
        var buildingRoot = new GameObject("Building");
        buildingRoot.transform.SetParent(root.transform, false);
        buildingRoot.transform.localPosition = new Vector3(0f, PlatformHeight, 0f);
        AddBuilding(tile, buildingRoot.transform, kind);
        var animator = go.AddComponent<MapTileAnimator>();
        tile.animator = animator;
        // The chance tile alone also receives its platform renderer and two colours, purple for
        // chance and yellow for the minigame. The icons hang from the building root, so they share
        // its height above the platform.
        if (tile is MapTile_Chance chance)
        {
            chance._mesh = platform;
            chance._chanceMaterial = MapTileVisuals.Purple;
            chance._minigameMaterial = MapTileVisuals.Yellow;
            MinigameTileIcons.Attach(chance, buildingRoot.transform);
        }
        return tile;
    }

    // The building is one shared mesh; a soft shadow lies on the plot behind and to the right, away from the sun.
    private static void AddBuilding(MapTile tile, Transform parent, BoardBuildingKind kind)
    {
        var mesh = BoardBuildings.Get(kind, 1);
        // Shadow is a sibling of Mesh and does not inherit its scale, so the scaled size and
        // centre are worked out here by hand.
        var size = mesh.bounds.size * BuildingScale;
        var centre = mesh.bounds.center * BuildingScale;
        var shadow = new GameObject("Shadow");
        shadow.transform.SetParent(parent, false);
        // The small lift keeps the flat sprite from lying in the same plane as the platform's top.
        shadow.transform.localPosition = new Vector3(centre.X + 0.06f, 0.004f, centre.Z + 0.08f);
        shadow.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
        // Turned 90 degrees about X, the sprite's own Y runs along the ground, so its Y scale
        // comes from the building's depth. A mesh 0.6 wide gives 0.6 * 1.1 * 1.25 = 0.825; one 0.7
        // wide would give 0.9625 and is held to 0.92.
        shadow.transform.localScale = new Vector3(MathF.Min(PlotSize, size.X * 1.25f), MathF.Min(PlotSize, size.Z * 1.3f), 1f);
        var shade = shadow.AddComponent<SpriteRenderer>();
        shade.sprite = BoardBuildings.Shadow;
        var go = new GameObject("Mesh");
        go.transform.SetParent(parent, false);
        go.transform.localScale = BuildingScale;
        var filter = go.AddComponent<MeshFilter>();
        filter.mesh = mesh;
        go.AddComponent<CustomMeshRenderer>();
        tile.building = filter;
        tile.buildingKind = kind;
    }
}
