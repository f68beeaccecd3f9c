[assembly: TestFramework("Zorodes.Engine.Tests.OwnEngineContextPerCollection", "Quendel.Tests")]

namespace Quendel.Tests;

/// <summary>
/// Game tests that touch the game's own statics, a shared file or another process share this collection: they run one
/// after another, in one engine context. Tests of engine state alone need none; each collection has a context of its own.
/// </summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
