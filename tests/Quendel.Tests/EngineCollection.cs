[assembly: TestFramework("Zorodes.Engine.Tests.OwnEngineContextPerCollection", "Quendel.Tests")]

namespace Quendel.Tests;

/// <summary>
/// Game tests that share something real with every other test (the whole process's heap, a spawned copy of the game)
/// share this collection: they run one after another, in one engine context. A booted game needs none: its statics,
/// data folder, prefs and log live in its own context.
/// </summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
