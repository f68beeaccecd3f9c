namespace HomeInterior.Data;

/// <summary>Which sprite set a furniture item draws from.</summary>
public enum EHomeInteriorType
{
    Room = 0,
    Bed = 1,
    TV = 2,
    Closet = 3,
    Table = 4,
    Fridge = 5,
}
