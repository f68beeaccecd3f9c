namespace HomeInterior.Models;

/// <summary>A saved room; its furniture is addressed by position.</summary>
public class HomeInteriorRoomModel
{
    public bool IsUnlocked;
    public int RoomID;
    public List<FurnitureModel> FurnitureObjects = new();
}
