/// <summary>One tracked condition as an owner's table row describes it; trackers read it and never change it.</summary>
[Serializable]
public class EventTrackerInfo
{
    public EEventTrackerType type;

    /// <summary>Empty: only progress heard while listening counts. "G": earlier progress of every district counts too; "MapN": of district N.</summary>
    public string progressCheck = "";

    /// <summary>The owner's id, named in warnings about its row.</summary>
    public string Id = "";

    /// <summary>Empty for "any", else one key or a comma list of keys; a few kinds read one whole number.</summary>
    public string item = "";

    public int value;
}
