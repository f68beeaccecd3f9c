[assembly: TestFramework("Zorodes.Engine.Tests.OwnEngineContextPerClass", "Zorodes.Engine.Tests")]

namespace Zorodes.Engine.Tests;

/// <summary>Tests that touch engine statics share this collection and never run in parallel.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
