namespace ZorodeSkins.Data;

/// <summary>A character portrait shipped as a drawing recipe: the sprite id and its cap and jacket colours.</summary>
[Serializable]
public sealed class PortraitArt
{
    public string Id = "";
    public string capColor = "#F9C83C";
    public string jacketColor = "#2A3147";
}
