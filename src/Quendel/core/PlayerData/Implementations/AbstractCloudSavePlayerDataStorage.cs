namespace PlayerData.Implementations;

/// <summary>A storage whose every reported change also asks the cloud save to upload the whole save.</summary>
public abstract class AbstractCloudSavePlayerDataStorage<T> : AbstractPlayerDataStorage<T>, ICloudSaveTrigger where T : class, new()
{
    private Action? _onSaveTriggered;

    public event Action OnSaveTriggered
    {
        add => _onSaveTriggered += value;
        remove => _onSaveTriggered -= value;
    }

    protected override void OnChangeInvoked() => _onSaveTriggered?.Invoke();

    public override void Dispose()
    {
        _onSaveTriggered = null;
        base.Dispose();
    }
}
