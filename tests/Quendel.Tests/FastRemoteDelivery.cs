using System.Runtime.CompilerServices;

namespace Quendel.Tests;

/// <summary>Booted games download their groups within a frame, so boots stay within their frame budgets.</summary>
internal static class FastRemoteDelivery
{
    [ModuleInitializer]
    internal static void Init() => Environment.SetEnvironmentVariable(global::RemoteAssets.Implementations.RemoteDelivery.RateVariable, "1073741824");
}
