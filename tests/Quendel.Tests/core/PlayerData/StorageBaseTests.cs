/*
 * Checks the order and the choice of hooks a storage runs when its model is replaced or changed,
 * before and after disposal. HookRecordingStorage notes each hook by name in Calls, and the tests
 * compare that list, so an extra, missing or misplaced call fails.
 */
using PlayerData.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.PlayerData;

public sealed class StorageBaseTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();
    private readonly HookRecordingStorage _storage = new();

    /// <summary>
    /// Validation runs in both variants. The silent one stops there, while the normal one goes on
    /// to the model-changed hook and the updated event.
    /// </summary>
    [Theory]
    [InlineData(false, "validate,model-changed,updated")]
    [InlineData(true, "validate")]
    public void ReplacingTheModel_RunsTheHooksOfThatKind(bool silent, string expected)
    {
        var model = new SampleSettingsModel { Language = "ru" };
        if (silent) _storage.SetDataSilent(model);
        else _storage.SetData(model);

        Assert.Same(model, _storage.Model);
        Assert.Equal(expected, string.Join(",", _storage.Calls));
    }

    [Theory]
    [InlineData(false, "SetData: dataObject (Quendel.Tests.PlayerData.SampleProgressModel) is not of type SampleSettingsModel")]
    [InlineData(true, "SetDataSilent: dataObject (Quendel.Tests.PlayerData.SampleProgressModel) is not of type SampleSettingsModel")]
    public void ModelOfAnotherType_IsRejected_AndChangesNothing(bool silent, string message)
    {
        // Kept to compare by reference: a rejected model must leave the very same instance in
        // place, run no hook and log one error.
        var before = _storage.Model;
        if (silent) _storage.SetDataSilent(new SampleProgressModel());
        else _storage.SetData(new SampleProgressModel());

        Assert.Same(before, _storage.Model);
        Assert.Empty(_storage.Calls);
        Assert.Equal([message], _logs.Errors);
    }

    [Fact]
    public void ReportedChange_SchedulesTheWriteFirst_ThenAsksForTheCloudUpload()
    {
        _storage.Change();
        Assert.Equal(["changed", "cloud"], _storage.Calls);
    }

    [Fact]
    public void Dispose_DropsSaveRequestsModelEventsAndCloudTriggers_ButKeepsChangeSubscribers()
    {
        var requests = 0;
        ((IPlayerDataStorage)_storage).OnSaveRequested += _ => requests++;
        _storage.Dispose();

        // Each call would have had an effect before disposal. Now the request reaches nobody,
        // SetData still runs its two hooks but raises no "updated", and Change still reports
        // "changed" but no longer asks for the "cloud" upload.
        _storage.RequestSave();
        _storage.SetData(new SampleSettingsModel());
        _storage.Change();

        Assert.Equal(0, requests);
        Assert.Equal(["validate", "model-changed", "changed"], _storage.Calls);
    }

    public void Dispose() => _logs.Dispose();
}
