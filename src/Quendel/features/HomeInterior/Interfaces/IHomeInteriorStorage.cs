/*
 * Reads and changes the saved home by room and furniture position, both counted from zero. The id
 * from GetRoomId is a separate value and must not be passed as a room index.
 */
namespace HomeInterior.Interfaces;

/// <summary>The saved rooms and furniture levels, addressed by position.</summary>
public interface IHomeInteriorStorage
{
    event Action OnModelUpdated;
    void SetRooms(List<HomeInteriorRoomModel> rooms);
    int CurrentRoomIndex { get; set; }
    bool IsRoomUnlocked(int roomIndex);
    void SetRoomUnlocked(int roomIndex, bool unlocked);
    int GetRoomId(int roomIndex);
    int GetFurnitureLevel(int roomIndex, int furnitureIndex);
    void SetFurnitureLevel(int roomIndex, int furnitureIndex, int level);
    bool IsRoomsInitialized();
    int RoomCount { get; }
}
