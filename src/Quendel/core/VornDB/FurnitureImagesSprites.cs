/// <summary>One furniture type's sprites, one per level index; levels past the last show the last.</summary>
public class FurnitureImagesSprites
{
    public EHomeInteriorType FurnitureType;
    public List<Sprite?>? _sprites = new();

    public Sprite? GetSprite(int level)
    {
        if (_sprites is null)
        {
            Log.Error(string.Format("FurnitureImagesDB: Sprite data is null for id {0}!", FurnitureType));
            return null;
        }
        if (_sprites.Count == 0)
        {
            Log.Warning(string.Format("FurnitureImagesDB: Sprite data is empty for id {0}!", FurnitureType));
            return null;
        }
        // -1 is furniture not owned yet: it has no sprite by design.
        if (level == -1) return null;
        if (level < -1)
        {
            Log.Warning(string.Format("FurnitureImagesDB: Level is less than -1 for id {0}! Using 0 instead.", FurnitureType));
            level = 0;
        }
        var index = level >= _sprites.Count ? _sprites.Count - 1 : level;
        var sprite = index >= 0 && index < _sprites.Count ? _sprites[index] : null;
        if (sprite is null) Log.Warning(string.Format("FurnitureImagesDB: Sprite not found for id {0} and level {1}!", FurnitureType, index));
        return sprite;
    }
}
