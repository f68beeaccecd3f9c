/*
 * Keeps the player's rooms and furniture levels in one model, addressed by position in its lists.
 * Reads check the index and fall back to a default, while writes go through ChangeModel of the
 * base class. OnValidateData repairs missing lists and empty entries, and the level methods count
 * on that, since they use FurnitureObjects without a null check. OnChangeInvoked passes a change
 * on to the OnSaveTriggered subscribers.
 */
namespace HomeInterior.Implementations;

/// <summary>The saved rooms and furniture levels; every change is written and uploaded.</summary>
public sealed class HomeInteriorStorage : AbstractPlayerDataStorage<HomeInteriorModel>, IHomeInteriorStorage, ICloudSaveTrigger
{
    private static readonly ServiceForward<HomeInteriorStorage> _instance = new("IHomeInteriorStorage");

    private Action? _onSaveTriggered;

    public static HomeInteriorStorage? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public event Action OnSaveTriggered
    {
        add => _onSaveTriggered += value;
        remove => _onSaveTriggered -= value;
    }

    public int RoomCount => Model.Rooms?.Count ?? 0;

    public void SetRooms(List<HomeInteriorRoomModel> rooms) => ChangeModel(rooms, static (m, v) => m.Rooms = v);

    public int CurrentRoomIndex
    {
        get => Model.CurrentRoom;
        set => ChangeModel(value, static (m, v) => m.CurrentRoom = v);
    }

    public bool IsRoomUnlocked(int roomIndex) => Room(roomIndex)?.IsUnlocked ?? false;

    public void SetRoomUnlocked(int roomIndex, bool unlocked)
    {
        // An index outside the list leaves the model untouched and raises no change.
        if (Room(roomIndex) is not { } room) return;
        // The room is captured from the model's own list, so editing it edits the model and the
        // model argument can be ignored.
        ChangeModel(unlocked, (_, v) => room.IsUnlocked = v);
    }

    public int GetRoomId(int roomIndex) => Room(roomIndex)?.RoomID ?? -1;

    public int GetFurnitureLevel(int roomIndex, int furnitureIndex)
    {
        // -1 means there is no such room and 0 means not bought: with two rooms, room index 2
        // gives -1.
        if (Model.Rooms is null || roomIndex < 0 || roomIndex >= Model.Rooms.Count) return -1;
        var list = Model.Rooms[roomIndex].FurnitureObjects;
        // A scene room with more items than its save reads the extra ones as unbought.
        return furnitureIndex >= 0 && furnitureIndex < list.Count ? list[furnitureIndex].Level : 0;
    }

    public void SetFurnitureLevel(int roomIndex, int furnitureIndex, int level)
    {
        if (Room(roomIndex) is not { } room || furnitureIndex < 0)
        {
            Log.Error(string.Format("[HomeInteriorStorage] No room {0} to set furniture {1} to level {2}", roomIndex, furnitureIndex, level));
            return;
        }
        // The list grows up to the asked position: with two items saved, setting index 4 adds
        // level 0 entries at 2, 3 and 4, then levels the last.
        ChangeModel(level, (_, v) =>
        {
            while (room.FurnitureObjects.Count <= furnitureIndex) room.FurnitureObjects.Add(new FurnitureModel());
            room.FurnitureObjects[furnitureIndex].Level = v;
        });
    }

    public bool IsRoomsInitialized() => Model.Rooms is { Count: > 0 };

    private HomeInteriorRoomModel? Room(int roomIndex) =>
        Model.Rooms is { } rooms && roomIndex >= 0 && roomIndex < rooms.Count ? rooms[roomIndex] : null;

    // A damaged file may hold no lists or empty entries.
    protected override void OnValidateData()
    {
        Model.Rooms ??= new List<HomeInteriorRoomModel>();
        // Removing an empty room moves the later rooms down one position.
        Model.Rooms.RemoveAll(static r => r is null);
        foreach (var room in Model.Rooms)
        {
            room.FurnitureObjects ??= new List<FurnitureModel>();
            // Empty furniture entries are replaced, not removed, so the items after them keep
            // their positions.
            for (var i = 0; i < room.FurnitureObjects.Count; i++) room.FurnitureObjects[i] ??= new FurnitureModel();
        }
    }

    protected override void OnChangeInvoked() => _onSaveTriggered?.Invoke();

    public override void Dispose()
    {
        // Subscribers are dropped first, so a change raised during the base disposal would reach
        // none of them.
        _onSaveTriggered = null;
        base.Dispose();
    }
}
