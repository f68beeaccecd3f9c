using Zorodes.Engine.Tasks;

namespace DistrictChange.Implementations;

/// <summary>
/// Compiles in quiet frames after Ready the code a lap first runs: the change to the next map with its quests, events
/// and reports, and the lottery and thimbles the board sends the player to. Each ran hundreds of methods for the first
/// time in one frame, a dropped frame on the throw that reached it.
/// </summary>
public sealed class DistrictChangeWarmUp
{
    public DistrictChangeWarmUp()
    {
        IdleWork.Enqueue("map change code", CodeWarmUp.Namespaces(typeof(DistrictChangeController).Assembly,
            "DistrictChange", "Districts", "Quests", "GameEvents", "Analytics", "Lottery", "Thimbles_MiniGame"));
    }
}
