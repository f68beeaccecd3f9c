namespace Thimbles_MiniGame.Data;

/// <summary>Whether the player has been through the thimbles introduction.</summary>
public class ThimblesGameStorageModel
{
    public string Version = "1.36.0";
    public bool HasThimblesOpened;
}
