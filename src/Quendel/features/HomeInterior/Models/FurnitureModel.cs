namespace HomeInterior.Models;

/// <summary>A saved furniture item; level 0 is not bought yet.</summary>
public class FurnitureModel
{
    public int Level;
}
