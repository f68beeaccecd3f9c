using System.Reflection;
using Zorodes.Platform;

namespace Quendel.Tests;

/// <summary>Only the engine draws: the game and the vendor stand-ins never see Raylib, and the engine never sees them.</summary>
public sealed class LayerTests
{
    private static readonly Assembly Game = typeof(GameAssembly).Assembly;
    private static readonly Assembly Platform = typeof(PlatformServices).Assembly;
    private static readonly Assembly Engine = typeof(Zorodes.Engine.GameObject).Assembly;

    public static TheoryData<string> Layers() => [Game.GetName().Name!, Platform.GetName().Name!];

    private static Assembly ByName(string name) => new[] { Game, Platform, Engine }.Single(a => a.GetName().Name == name);

    [Theory]
    [MemberData(nameof(Layers))]
    public void Game_and_platform_reference_no_raylib(string assembly)
    {
        // Raylib comes along with the engine's package, so the compiler would allow it: the metadata shows any use.
        var references = ByName(assembly).GetReferencedAssemblies().Select(a => a.Name!);
        Assert.DoesNotContain(references, r => r.StartsWith("Raylib", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_engine_references_neither_the_game_nor_the_platform_stand_ins()
    {
        var references = Engine.GetReferencedAssemblies().Select(a => a.Name).ToArray();
        Assert.DoesNotContain(Game.GetName().Name, references);
        Assert.DoesNotContain(Platform.GetName().Name, references);
    }
}
