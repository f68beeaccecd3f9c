namespace Zorodes.Engine.Assets;

/// <summary>A font the catalogue knows: an id the game uses and the TTF file the renderer loads.</summary>
public sealed class FontAsset
{
    public FontAsset(string id, string path)
    {
        this.id = id;
        this.path = path;
    }

    public string id { get; }
    public string path { get; }

    public bool Exists => !string.IsNullOrEmpty(path) && File.Exists(path);

    public override string ToString() => $"Font '{id}' ({path})";
}
