/*
 * Checks how ConsoleCommandRegistry collects Cmd_ methods and delegates, and how Find looks them
 * up by full or short name in any letter case. Commands enter through a holder instance, a type,
 * an assembly scan or an explicit name, and leave again by owner. DiceCheats and BoardCheats both
 * define Cmd_Dice, which lets the tests check which registration is in force. Refused or replaced
 * commands are checked through the captured log.
 */
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Tests.Tasks;

namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>
/// xUnit doesn't run classes of one collection in parallel, so tests that share engine state don't
/// disturb each other.
/// </summary>
[Collection("Engine")]
public sealed class ConsoleCommandRegistryTests : FrameTestBase
{
    private readonly ConsoleCommandRegistry _registry = new();

    [Theory]
    [InlineData("Cmd_Dice", "Cmd_Dice")]
    [InlineData("cmd_dice", "Cmd_Dice")]
    [InlineData("dice", "Cmd_Dice")]
    [InlineData("DICE", "Cmd_Dice")]
    [InlineData("paint", "Cmd_Paint")]
    [InlineData("Say", "Cmd_Say")]
    [InlineData("seed", "Cmd_Seed")]
    public void FindsPublicPrivateAndStaticMethodsByFullOrShortName(string typed, string expected)
    {
        _registry.RegisterHolder(new DiceCheats());
        Assert.Equal(expected, _registry.Find(typed)?.Name);
    }

    [Fact]
    public void IgnoresMethodsWithoutThePrefix()
    {
        _registry.RegisterHolder(new DiceCheats());
        // The short name must lead to the prefixed method; a method plainly named Dice must not
        // become a command.
        Assert.Equal("Cmd_Dice", _registry.Find("dice")!.Name);
        Assert.DoesNotContain(_registry.All, c => c.Name == "Dice");
    }

    [Fact]
    public void RegisterTypeTakesOnlyStaticMethods()
    {
        // There is no instance to call instance methods on, so only static ones such as Cmd_Seed
        // are registered.
        _registry.RegisterType(typeof(DiceCheats));
        Assert.NotNull(_registry.Find("seed"));
        Assert.Null(_registry.Find("dice"));
    }

    [Fact]
    public void LaterRegistrationWinsWithWarningAndUnregisterBringsTheEarlierBack()
    {
        var dice = new DiceCheats();
        var board = new BoardCheats();
        _registry.RegisterHolder(dice);
        _registry.RegisterHolder(board);

        Assert.Same(board, _registry.Find("dice")!.Owner);
        Assert.True(Logs.Contains(LogLevel.Warning, "[DeveloperConsole] 'Cmd_Dice' from BoardCheats.Cmd_Dice replaces the one from DiceCheats.Cmd_Dice"));

        // BoardCheats has two commands, Cmd_Dice and Cmd_Tiles, hence 2. The replaced DiceCheats
        // entry was kept underneath and answers again afterwards.
        Assert.Equal(2, _registry.Unregister(board));
        Assert.Same(dice, _registry.Find("dice")!.Owner);
        Assert.Null(_registry.Find("tiles"));
    }

    [Fact]
    public void UnregisterRemovesOnlyThatHoldersCommandsUnderBothNames()
    {
        var dice = new DiceCheats();
        var board = new BoardCheats();
        _registry.RegisterHolder(board);
        _registry.RegisterHolder(dice);
        // A delegate's owner is its target object, so this explicitly named command belongs to
        // dice and must go when dice is unregistered.
        _registry.Register("echo", new Func<string, string?, string>(dice.Cmd_Say));

        _registry.Unregister(dice);

        Assert.Null(_registry.Find("Cmd_Paint"));
        Assert.Null(_registry.Find("paint"));
        Assert.Null(_registry.Find("echo"));
        // Board was registered first and hidden by dice; removing dice must reveal it, not delete
        // the name.
        Assert.Same(board, _registry.Find("dice")!.Owner);
        Assert.DoesNotContain(_registry.All, c => ReferenceEquals(c.Owner, dice));
    }

    [Fact]
    public void RegisteringTheSameHolderAgainRefreshesWithoutWarning()
    {
        var dice = new DiceCheats();
        _registry.RegisterHolder(dice);
        // Registering the same holder twice must neither add entries nor count as one holder
        // replacing another, which would log a warning.
        var before = _registry.All.Count;
        _registry.RegisterHolder(dice);
        Assert.Equal(before, _registry.All.Count);
        Assert.DoesNotContain(Logs.Warnings, w => w.StartsWith("[DeveloperConsole]", StringComparison.Ordinal));
    }

    [Fact]
    public void ScanFindsCheatsTypesAndAsksTheResolverOnlyForInstanceTypes()
    {
        var dice = new DiceCheats();
        var asked = new List<Type>();
        _registry.ScanAssembly(typeof(DiceCheats).Assembly, t =>
        {
            // Records each type the scan wants an instance of, so the assertions can check the
            // questions as well as the resulting commands.
            asked.Add(t);
            return t == typeof(DiceCheats) ? dice : null;
        });

        Assert.Contains(typeof(DiceCheats), asked);
        // SeedCheats can be registered without an instance, so the resolver must not be asked for
        // it.
        Assert.DoesNotContain(typeof(SeedCheats), asked);
        Assert.DoesNotContain(asked, t => !t.Name.EndsWith("Cheats", StringComparison.Ordinal));
        Assert.Same(dice, _registry.Find("paint")!.Owner);
        Assert.NotNull(_registry.Find("reseed"));
        // No BoardCheats instance: its instance commands are left out and said so.
        Assert.Null(_registry.Find("tiles"));
        Assert.True(Logs.Contains(LogLevel.Warning, "No instance of BoardCheats"));
    }

    [Fact]
    public void ScanSurvivesResolverThatThrows()
    {
        // Throws for OddCheats and returns null for the other types, so the commands found below
        // can't depend on an instance. One failing type must not stop the scan.
        _registry.ScanAssembly(typeof(DiceCheats).Assembly, t => t == typeof(OddCheats) ? throw new InvalidOperationException("no binding") : null);
        Assert.True(Logs.Contains(LogLevel.Error, "[DeveloperConsole] Resolving OddCheats failed"));
        Assert.NotNull(_registry.Find("version"));
        Assert.NotNull(_registry.Find("reseed"));
    }

    [Fact]
    public void SkipsMethodsTheConsoleCantCallAndKeepsTheRest()
    {
        // Each unusable method is skipped on its own: one for a parameter type the console can't
        // parse, one for a by-reference parameter. Ping from the same holder stays.
        _registry.RegisterHolder(new OddCheats());
        Assert.Null(_registry.Find("take"));
        Assert.Null(_registry.Find("bump"));
        Assert.NotNull(_registry.Find("ping"));
        Assert.True(Logs.Contains(LogLevel.Warning, "Skipping OddCheats.Cmd_Take: parameter 'thing' has type Object"));
        Assert.True(Logs.Contains(LogLevel.Warning, "Skipping OddCheats.Cmd_Bump: parameter 'value' is passed by reference"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("give gold")]
    [InlineData("say\"")]
    public void ExplicitNameMustBeOneToken(string name)
    {
        // An empty name, a space or a quote could not be typed back as one word, so Register
        // returns false and adds nothing.
        Assert.False(_registry.Register(name, new Action(() => { })));
        Assert.Empty(_registry.All);
        Assert.True(Logs.Contains(LogLevel.Warning, "is not a usable command name"));
    }

    [Fact]
    public void ExplicitNameWithPrefixAlsoAnswersToShortName()
    {
        _registry.Register("Cmd_Heal", new Func<int, string>(n => $"healed {n}"), "Heals the party");
        var command = _registry.Find("heal");
        Assert.NotNull(command);
        // The usage text is built from the delegate's parameter names and types, so renaming the
        // lambda's n would change it.
        Assert.Equal("Cmd_Heal <n:int>", command.Usage);
        Assert.Equal("Heals the party", command.Help);
    }
}
