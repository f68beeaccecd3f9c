/*
 * Records "init:first" so tests can see when its Initialize ran.
 */
using Initializable.Interfaces;

namespace Quendel.Tests.Initializable;

public sealed class FirstService(InitRecorder recorder) : IInitializable
{
    public void Initialize() => recorder.Record("init:first");
}
