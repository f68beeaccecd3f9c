[assembly: TestFramework("Zorodes.Engine.Tests.OwnEngineContextPerClass", "Quendel.Tests")]

namespace Quendel.Tests;

/// <summary>Game tests that touch engine or game statics share this collection and never run in parallel.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
