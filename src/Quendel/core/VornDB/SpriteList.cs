/// <summary>A plain authored list of sprites; kept for data that groups sprites without a look-up.</summary>
public class SpriteList
{
    public List<Sprite> sprites = new();
}
