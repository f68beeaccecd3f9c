namespace LegacySave.Implementations;

/// <summary>Runs an action once, on the first frame update on which the legacy save container exists; arming it again drops the earlier wait.</summary>
public sealed class LegacyDataWait
{
    private IDisposable? _wait;

    public void Arm(Action onReady)
    {
        _wait?.Dispose();
        _wait = PlayerLoop.Register(PlayerLoopTiming.Update, () =>
        {
            if (Game.data is null) return;
            _wait?.Dispose();
            _wait = null;
            onReady();
        });
    }
}
