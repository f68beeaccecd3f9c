namespace PlayerData.Interfaces;

/// <summary>
/// A storage whose model changes only through its own writers, each of which reports the change (or asks for a save),
/// and which hands out nothing its callers could change in place. A whole-save document may keep such a storage's
/// element from the last document until it reports a change; every other storage is written afresh each time,
/// since their models also move between reports (a countdown's time left, a quest's progress).
/// </summary>
public interface IReportsEveryChange
{
}
