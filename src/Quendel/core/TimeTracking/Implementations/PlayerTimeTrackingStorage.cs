/*
 * Exposes the play-time model as typed properties. Getters read the model directly; setters go
 * through ChangeModel, passing the value as an argument so that the static lambdas capture nothing
 * and allocate no closure.
 */
namespace TimeTracking.Implementations;

/// <summary>The saved play times.</summary>
public sealed class PlayerTimeTrackingStorage : AbstractPlayerDataStorage<PlayerTimeTrackingModel>, IPlayerTimeTrackingStorage
{
    public DateTime LastOpenedTime
    {
        get => Model.LastOpenedTime;
        set => ChangeModel(value, static (m, v) => m.LastOpenedTime = v);
    }

    public DateTime LastClosedTime
    {
        get => Model.LastClosedTime;
        set => ChangeModel(value, static (m, v) => m.LastClosedTime = v);
    }

    public TimeSpan TotalTimeInGame
    {
        get => Model.TotalTimeInGame;
        set => ChangeModel(value, static (m, v) => m.TotalTimeInGame = v);
    }
}
