/*
 * Records "data:first" so tests can see when its DataInitialize ran.
 */
using Initializable.Interfaces;

namespace Quendel.Tests.Initializable;

public sealed class FirstProvider(InitRecorder recorder) : IDataInitializable
{
    public void DataInitialize() => recorder.Record("data:first");
}
