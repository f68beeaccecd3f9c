namespace Interior.Data;

/// <summary>Per-level placement of a furniture sprite, indexed by level - 1.</summary>
public class FurnitureSO
{
    public List<TranformData> spriteDataList = new();

    public void SetSpriteData(Transform transform, int level)
    {
        if (spriteDataList.Count == 0) return;
        var data = spriteDataList[Math.Clamp(level, 0, spriteDataList.Count - 1)];
        transform.localPosition = data.offset;
        transform.localScale = data.scale;
    }
}
