namespace Thimbles_MiniGame.Data;

/// <summary>A named picture of the thimbles settings.</summary>
public sealed class SpriteEntry
{
    public string Id = "";
    public Sprite? Sprite;
}
