namespace Quendel.Tests.PlayerData;

/// <summary>A record kept in a list of its base class, like a board tile record.</summary>
public class SampleRecord
{
    public string Id = "";
}
