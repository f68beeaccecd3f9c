using Initializable.Interfaces;

namespace Quendel.Tests.Initializable;

/// <summary>Both phases in one class, bound between the others.</summary>
public sealed class ProviderAndService(InitRecorder recorder) : IDataInitializable, IInitializable
{
    public void DataInitialize() => recorder.Record("data:both");

    public void Initialize() => recorder.Record("init:both");
}
