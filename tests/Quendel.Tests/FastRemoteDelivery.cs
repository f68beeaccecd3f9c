using System.Runtime.CompilerServices;

namespace Quendel.Tests;

/// <summary>Every booted game in the tests downloads its groups within a frame.</summary>
internal static class FastRemoteDelivery
{
    [ModuleInitializer]
    internal static void Init() => BootedGame.UseFastRemoteDelivery();
}
