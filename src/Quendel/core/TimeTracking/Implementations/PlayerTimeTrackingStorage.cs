using PlayerData.Implementations;
using TimeTracking.Interfaces;
using TimeTracking.Models;

namespace TimeTracking.Implementations;

/// <summary>The saved play times.</summary>
public sealed class PlayerTimeTrackingStorage : AbstractPlayerDataStorage<PlayerTimeTrackingModel>, IPlayerTimeTrackingStorage
{
    public DateTime LastOpenedTime
    {
        get => Model.LastOpenedTime;
        set
        {
            Model.LastOpenedTime = value;
            InvokeOnChange(this);
        }
    }

    public DateTime LastClosedTime
    {
        get => Model.LastClosedTime;
        set
        {
            Model.LastClosedTime = value;
            InvokeOnChange(this);
        }
    }

    public TimeSpan TotalTimeInGame
    {
        get => Model.TotalTimeInGame;
        set
        {
            Model.TotalTimeInGame = value;
            InvokeOnChange(this);
        }
    }
}
