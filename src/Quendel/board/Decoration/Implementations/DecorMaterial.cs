namespace Decoration.Implementations;

/// <summary>A colour shared by the parts drawn with it; copy it to give one object its own colour.</summary>
public sealed class DecorMaterial
{
    public string name;
    public Color color;

    public DecorMaterial(string name, Color color)
    {
        this.name = name;
        this.color = color;
    }

    public DecorMaterial(DecorMaterial source) : this(source.name + " (Instance)", source.color) { }
}
