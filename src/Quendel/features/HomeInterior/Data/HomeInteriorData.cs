namespace HomeInterior.Data;

/// <summary>One row of the HomeInterior table: one level of one furniture item.</summary>
public class HomeInteriorData
{
    public int Id;
    public int Index;
    public EHomeInteriorType Type;
    public int Level;
    public int Price;
    public string? Modifier;
    public int Value;
    public int MapID;
}
