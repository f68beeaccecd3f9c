namespace ZorodeUnlocks.Interfaces;

/// <summary>The zorode ids the game may use; the set only grows while the game runs.</summary>
public interface IZorodeUnlockController
{
    /// <summary>A copy of the set, brought up to date for the current district.</summary>
    List<int> GetUnlockedZorodes();
}
