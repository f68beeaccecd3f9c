using HomeInterior.Data;

/// <summary>The furniture sprite sets by type, each made on first use and kept for the process.</summary>
public class FurnitureImagesDB
{
    private FurnitureImagesSprites? _rooms, _closets, _beds, _tables, _vs, _fridges;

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
        if (type is < EHomeInteriorType.Room or > EHomeInteriorType.Fridge) return Task.CompletedTask;
        SetFurnitureImagesSprites(type, FurniturePainter.PaintSet(type));
        return Task.CompletedTask;
    }

    public FurnitureImagesSprites? GetFurnitureImagesSprites(EHomeInteriorType type) => type switch
    {
        EHomeInteriorType.Room => _rooms,
        EHomeInteriorType.Closet => _closets,
        EHomeInteriorType.Bed => _beds,
        EHomeInteriorType.Table => _tables,
        EHomeInteriorType.TV => _vs,
        EHomeInteriorType.Fridge => _fridges,
        _ => null,
    };

    public void SetFurnitureImagesSprites(EHomeInteriorType type, FurnitureImagesSprites? set)
    {
        switch (type)
        {
            case EHomeInteriorType.Room: _rooms = set; break;
            case EHomeInteriorType.Closet: _closets = set; break;
            case EHomeInteriorType.Bed: _beds = set; break;
            case EHomeInteriorType.Table: _tables = set; break;
            case EHomeInteriorType.TV: _vs = set; break;
            case EHomeInteriorType.Fridge: _fridges = set; break;
        }
    }
}
