/*
 * Records "data:second", the last data step in the tests' binding order.
 */
using Initializable.Interfaces;

namespace Quendel.Tests.Initializable;

public sealed class SecondProvider(InitRecorder recorder) : IDataInitializable
{
    public void DataInitialize() => recorder.Record("data:second");
}
