/*
 * Gives the typed-lookup test an entry that is not a FakeControl; it ignores data and offers none.
 */
namespace Quendel.Tests.ObjectRegistryTests;

public sealed class OtherControl : IRegistryObject
{
    public void SetData(object? data) { }

    public object? GetData() => null;
}
