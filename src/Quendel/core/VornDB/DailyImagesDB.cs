/// <summary>A feature's authored sprites, picked by name; a missing name gives null quietly.</summary>
public class DailyImagesDB
{
    public List<Sprite> sprites = new();

    public Sprite? GetSprite(string name) => SpriteLookup.FirstNamed(sprites, name);
}
