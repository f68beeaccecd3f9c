namespace ZorodeSkins.Data;

/// <summary>A character portrait shipped as a drawing recipe: the sprite id, its head and torso variants and their colours.</summary>
[Serializable]
public sealed class PortraitArt
{
    public string Id = "";
    public string capColor = "#F9C83C";
    public string jacketColor = "#2A3147";

    /// <summary>Body-part variants and tones as a skin names them; empty keeps the default.</summary>
    public string head = "";
    public string torso = "";
    public string skinColor = "";
    public string hairColor = "";
}
