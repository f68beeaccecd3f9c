namespace HomeInterior.Models;

/// <summary>The saved home: its rooms by position and the room shown.</summary>
public class HomeInteriorModel
{
    public string Version = "1.36.0";
    public List<HomeInteriorRoomModel> Rooms = new();
    public int CurrentRoom;
}
