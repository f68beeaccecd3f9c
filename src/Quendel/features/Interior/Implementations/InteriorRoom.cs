/*
 * Holds one room's furniture and answers questions about its progress, lookups and camera limits.
 * InteriorManager calls Init, which collects the child items and hands each its data; the counts
 * are then worked out from current levels on every read. A purchase that completes the room leads
 * back to the manager to unlock the next one.
 */
namespace Interior.Implementations;

/// <summary>One room of the home: its furniture in hierarchy order and the half extents the camera may show.</summary>
public sealed class InteriorRoom : MonoBehaviour
{
    public Vector2 size = new(3.5f, 3.5f);
    public InteriorManager? interiorManager;
    public List<Furniture> furnitureObjects = new();

    /// <summary>
    /// -1 until Init has set the manager, or if the manager does not list this room.
    /// </summary>
    public int Index => interiorManager?.rooms.IndexOf(this) ?? -1;

    public int nonMaxedCount => furnitureObjects.Count(static f => !f.IsMaxLevel);

    public int boughtFurniture => furnitureObjects.Count(static f => f.Level > 0);

    public int upgradeableCount => furnitureObjects.Count(static f => f.CanBeUpgraded());

    public void Init(InteriorManager manager)
    {
        interiorManager = manager;
        // Rebuilt from scratch, so a repeated Init does not duplicate items.
        furnitureObjects = new List<Furniture>();
        for (var i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).gameObject.GetComponent<Furniture>() is { } furniture) furnitureObjects.Add(furniture);
        var data = HomeInterior.Implementations.HomeInteriorDataProvider.HasInstance ? HomeInterior.Implementations.HomeInteriorDataProvider.Instance : null;
        // Runs after the list is complete, so an item can already look up its index here; without
        // a data provider it receives null info.
        foreach (var furniture in furnitureObjects) furniture.Init(data?.GetFurnitureInfo(furniture.furnitureID), this);
    }

    public int GetIndex(Furniture furniture) => furnitureObjects.IndexOf(furniture);

    public Furniture? GetFurnitureByIndex(int index) => index >= 0 && index < furnitureObjects.Count ? furnitureObjects[index] : null;

    public Furniture? GetFurniture(int furnitureID) => furnitureObjects.Find(f => f.furnitureID == furnitureID);

    /// <summary>The first item with the highest level; null for an empty room.</summary>
    public Furniture? GetHighestLevelFurniture()
    {
        Furniture? best = null;
        foreach (var f in furnitureObjects)
            if (best is null || f.Level > best.Level) best = f;
        return best;
    }

    /// <summary>Portrait views show the room's full width, landscape ones its full height.</summary>
    public static Vector4 GetBounds(Vector2 size, float aspect)
    {
        // With size 3.5 by 3.5, aspect 0.5 gives half extents 3.5 by 7, while aspect 2 gives 7 by
        // 3.5.
        float halfWidth, halfHeight;
        if (aspect < 1f)
        {
            halfWidth = size.X;
            halfHeight = size.X / aspect;
        }
        else
        {
            halfWidth = size.Y * aspect;
            halfHeight = size.Y;
        }
        return new Vector4(-halfWidth, -halfHeight, halfWidth, halfHeight);
    }

    public Vector4 GetBounds(MCamera camera) => GetBounds(size, camera.Aspect);

    /// <summary>
    /// Call once the new level is readable from the item, because completion is judged by counting
    /// items above level 0. With two of three bought the purchase sound plays; the third plays the
    /// completion sound and unlocks the next room.
    /// </summary>
    public void OnBuyFurniture()
    {
        if (boughtFurniture < furnitureObjects.Count)
        {
            MSound.Play(interiorManager?.buyFurnitureSoundRef);
            return;
        }
        MSound.Play(interiorManager?.completeRoomSoundRef);
        interiorManager?.UnlockNextRoom();
    }

    public void OnUpgradeFurniture() => MSound.Play(interiorManager?.upgradeFurnitureSoundRef);
}
