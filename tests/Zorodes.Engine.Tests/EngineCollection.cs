[assembly: TestFramework("Zorodes.Engine.Tests.OwnEngineContextPerCollection", "Zorodes.Engine.Tests")]

namespace Zorodes.Engine.Tests;

/// <summary>
/// Tests of what the process has only once (the data folder, prefs, the log file, the console's commands, the window
/// library, real files) share this collection and never run in parallel; engine state is kept per collection anyway.
/// </summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection
{
}
