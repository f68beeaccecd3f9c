using System.Runtime.CompilerServices;
using AppEntry.Implementations;

namespace Quendel.Tests;

/// <summary>
/// The booted games in the tests skip the full collections at the end of the load: in a test process's large heap
/// they cost far more than in the player's, and no test measures frame pauses.
/// </summary>
internal static class NoLoadBoundaryCollection
{
    [ModuleInitializer]
    internal static void Init() => GameBootSequence.CollectsAtLoadBoundary = false;
}
