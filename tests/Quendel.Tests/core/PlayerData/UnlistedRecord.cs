namespace Quendel.Tests.PlayerData;

/// <summary>Not derived from any saved member type, so no save may name it.</summary>
public sealed class UnlistedRecord
{
    public string Id = "";
}
