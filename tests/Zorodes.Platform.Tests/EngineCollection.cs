[assembly: TestFramework("Zorodes.Engine.Tests.OwnEngineContextPerClass", "Zorodes.Platform.Tests")]

namespace Zorodes.Platform.Tests;

/// <summary>Tests that read the engine's static log share this collection and never run in parallel.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
