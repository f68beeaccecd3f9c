/// <summary>The daily task pictures: the goal icons, each named after its goal kind.</summary>
public static class DailyImagesDBLoader
{
    public static Task<DailyImagesDB?> LoadAsync()
    {
        if (VornDB.inst is not { } db) return Task.FromResult<DailyImagesDB?>(null);
        return Task.FromResult<DailyImagesDB?>(new DailyImagesDB { sprites = [.. db.questIcons] });
    }
}
