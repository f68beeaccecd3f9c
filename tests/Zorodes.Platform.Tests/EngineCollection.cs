[assembly: TestFramework("Zorodes.Engine.Tests.OwnEngineContextPerCollection", "Zorodes.Platform.Tests")]

namespace Zorodes.Platform.Tests;

/// <summary>For tests that share something the process has only once; engine state and log captures are kept per collection.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
