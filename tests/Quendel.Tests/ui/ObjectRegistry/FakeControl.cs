namespace Quendel.Tests.ObjectRegistryTests;

/// <summary>A registry entry that keeps whatever data it is handed.</summary>
public sealed class FakeControl : IRegistryObject
{
    public FakeControl(object? ownData = null) => OwnData = ownData;

    public object? OwnData { get; }

    public object? Received { get; private set; }

    public int SetDataCalls { get; private set; }

    public void SetData(object? data)
    {
        Received = data;
        SetDataCalls++;
    }

    public object? GetData() => OwnData;
}
