namespace World.Data;

/// <summary>What a district's downloaded world asset says: which district it dresses and the colour of its ground.</summary>
public sealed class DistrictWorldDefinition
{
    public int District;

    /// <summary>"#RRGGBB"; a malformed colour is logged and the district's built-in ground is used.</summary>
    public string? Ground;
}
