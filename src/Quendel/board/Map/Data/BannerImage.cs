namespace Map.Data;

/// <summary>Banner shown on the tile panel; id -1 means none.</summary>
public sealed class BannerImage
{
    public int id;

    public BannerImage(int id)
    {
        this.id = id;
    }

    public static BannerImage None => new(-1);

    public bool isNone => id == -1;

    public static BannerImage FromID(int id) => new(id);
}
