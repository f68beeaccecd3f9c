namespace Fight.Interfaces;

/// <summary>The saved fight progress.</summary>
public interface IFightStorage
{
    /// <summary>The number of fights lost in a row.</summary>
    int LostFightsStreak { get; }
}
