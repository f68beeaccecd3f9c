namespace Map.Data;

/// <summary>One row of the Maps table: a district's ring of tile ids.</summary>
public sealed class MapsData
{
    public string Id = "";
    public string Values = "";
    public float IapProductsModifier = 1f;
}
