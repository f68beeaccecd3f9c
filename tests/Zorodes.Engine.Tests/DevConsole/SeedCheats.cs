namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>Static commands only; the scan must not ask the resolver for it.</summary>
public static class SeedCheats
{
    public static int LastSeed { get; set; }

    private static void Cmd_Reseed(int seed) => LastSeed = seed;
}
