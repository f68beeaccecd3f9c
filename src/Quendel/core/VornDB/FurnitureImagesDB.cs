/// <summary>The furniture sprite sets by type, each made on first use and kept for the process.</summary>
public class FurnitureImagesDB
{
    // One slot per type, indexed by its value.
    private readonly FurnitureImagesSprites?[] _sets = new FurnitureImagesSprites?[(int)EHomeInteriorType.Fridge + 1];

    public async Task<Zorodes.Engine.Rendering.Sprite?> GetSprite(EHomeInteriorType type, int level)
    {
        var set = GetFurnitureImagesSprites(type);
        if (set is null)
        {
            await Load(type);
            set = GetFurnitureImagesSprites(type);
        }
        return set?.GetSprite(level);
    }

    /// <summary>Our sets are painted from the palette rather than downloaded, so loading finishes at once.</summary>
    public Task Load(EHomeInteriorType type)
    {
        if (!IsKnown(type)) return Task.CompletedTask;
        SetFurnitureImagesSprites(type, FurniturePainter.PaintSet(type));
        return Task.CompletedTask;
    }

    public FurnitureImagesSprites? GetFurnitureImagesSprites(EHomeInteriorType type) => IsKnown(type) ? _sets[(int)type] : null;

    public void SetFurnitureImagesSprites(EHomeInteriorType type, FurnitureImagesSprites? set)
    {
        if (IsKnown(type)) _sets[(int)type] = set;
    }

    private static bool IsKnown(EHomeInteriorType type) => type is >= EHomeInteriorType.Room and <= EHomeInteriorType.Fridge;
}
