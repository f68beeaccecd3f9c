namespace Map.Data;

/// <summary>Tile kinds; the numbers are saved and tracked, keep them.</summary>
public enum ETileType
{
    Empty = 0,
    XATA = 1,
    Trade = 2,
    Business = 3,
    Store = 4,
    Chance = 5,
    Hospital = 6,
    Jail = 7,
    Fight = 8,
    Granny = 9,
}
