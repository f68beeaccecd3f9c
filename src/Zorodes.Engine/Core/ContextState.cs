using System.Runtime.CompilerServices;

namespace Zorodes.Engine;

/// <summary>
/// The state one engine part keeps per game: the process's own, held at hand because the game never enters a scope
/// and reads it in every frame, or the current context's once a test host has entered one.
/// </summary>
internal static class ContextState<T> where T : class, new()
{
    private static readonly T ForProcess = EngineContext.Process.Get<T>();

    public static T Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => EngineContext.IsScoped ? EngineContext.Current.Get<T>() : ForProcess;
    }
}
