using PlayerData.Implementations;

namespace Quendel.Tests.PlayerData;

/// <summary>Records the base's hooks and events in the order they run.</summary>
public sealed class HookRecordingStorage : AbstractCloudSavePlayerDataStorage<SampleSettingsModel>
{
    public HookRecordingStorage()
    {
        OnModelUpdated += () => Calls.Add("updated");
        OnDataChanged += _ => Calls.Add("changed");
        OnSaveTriggered += () => Calls.Add("cloud");
    }

    public List<string> Calls { get; } = new();

    public void Change() => InvokeOnChange(this);

    public void RequestSave() => InvokeSaveRequest(this);

    protected override void OnValidateData() => Calls.Add("validate");

    protected override void OnModelChanged() => Calls.Add("model-changed");
}
