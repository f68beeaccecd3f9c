/*
 * Boots the whole game with a developer console attached and checks that number parameters are
 * limited before a command runs. Two tests walk the live command list, so a newly registered
 * command is covered without being named here. They build a value just past each end of a range
 * with Below and Above, and Line wraps it into a full command. Fingerprint hashes the data folder
 * before and after, to prove that a refused command wrote nothing.
 */
using System.Globalization;
using System.Security.Cryptography;
using Quendel.Tests.AppEntry;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.DevTools;

/// <summary>Every console command of the running game that takes a number refuses one outside its range before it runs.</summary>
public sealed class ConsoleRangeBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    /// <summary>
    /// Handed to the game at launch, so the commands under test are those the running game
    /// registers on it.
    /// </summary>
    private readonly DeveloperConsole _console = new(true);

    public ConsoleRangeBootTests()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        // RunUntilReady answers -1 when the game does not become ready, and the command list would
        // then prove nothing.
        Assert.NotEqual(-1, _boot.RunUntilReady());
    }

    [Fact]
    public void Every_numeric_parameter_of_every_command_has_a_range_narrower_than_its_type()
    {
        var missing = new List<string>();
        foreach (var command in _console.Commands.Live())
        foreach (var p in command.Parameters)
        {
            if (!p.IsNumber) continue;
            // This case has to come first, since Below and Above also return null when there is no
            // range. A range that reaches the end of its type, such as int.MaxValue, counts as
            // missing too, because no number could be refused there.
            if (p.Range is null) missing.Add($"{command.Name}({p.Name}): no range");
            else if (Below(p) is null || Above(p) is null) missing.Add($"{command.Name}({p.Name}): {p.Range} leaves nothing outside");
            else if (p.DefaultValue is not null && !p.Range.Contains(p.DefaultValue)) missing.Add($"{command.Name}({p.Name}): default outside {p.Range}");
        }
        // Problems are collected first and reported together, so one run lists each command that
        // needs work.
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void A_value_just_outside_each_range_is_refused_naming_the_range_and_changes_nothing()
    {
        var wrong = new List<string>();
        // Taken once for the whole walk, so a write by any of the refused commands shows at the
        // end.
        var before = Fingerprint();
        foreach (var command in _console.Commands.Live())
        {
            for (var i = 0; i < command.Parameters.Count; i++)
            {
                var p = command.Parameters[i];
                if (p.Range is null) continue;
                foreach (var outside in new[] { Below(p), Above(p) })
                {
                    // No value of this type lies past that end, so there is nothing to send.
                    if (outside is null) continue;
                    var line = Line(command, i, outside);
                    // The counter covers this thread only and is read right around Execute. Work
                    // done before the refusal, such as building a huge list, shows up as allocated
                    // bytes even though the result looks right.
                    var allocated = GC.GetAllocatedBytesForCurrentThread();
                    var result = _console.Execute(line);
                    allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                    // The message must carry the parameter name and its range, so the user can see
                    // which number was wrong. Allocation is judged only for lines that were
                    // refused properly.
                    if (result.Status != ConsoleStatus.Refused || !result.Message.Contains($"the {p.Name} must be {p.Range}, not ", StringComparison.Ordinal))
                        wrong.Add($"{line}: {result.Status} {result.Message}");
                    else if (allocated > 1_000_000) wrong.Add($"{line}: allocated {allocated} bytes before refusing");
                }
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        Assert.Equal(before, Fingerprint());
    }

    /// <summary>
    /// Expected messages start with the name of the command method, which can differ from the typed
    /// name: AddZorode answers as Cmd_AddZorode, while minigames_reset_time keeps its own. The
    /// cases use the limits of int, one huge float and a zero where the minimum is 1.
    /// </summary>
    [Theory]
    [InlineData("AddZorode 1 2147483647", "Cmd_AddZorode refused: the amount must be 1 to 1000, not 2147483647")]
    [InlineData("gen_zorodes 2147483647 Common", "Cmd_gen_zorodes refused: the n must be 1 to 1000, not 2147483647")]
    [InlineData("case_claim 0 2147483647", "Cmd_case_claim refused: the amount must be 1 to 1000, not 2147483647")]
    [InlineData("LootboxClaim rub_500 2147483647", "Cmd_LootboxClaim refused: the amount must be 1 to 1000, not 2147483647")]
    [InlineData("AddTime 2147483647 0 0", "Cmd_AddTime refused: the hours must be -87600 to 87600, not 2147483647")]
    [InlineData("AddTime 0 -2147483648 0", "Cmd_AddTime refused: the minutes must be -1000000 to 1000000, not -2147483648")]
    [InlineData("StarterPackResetTime 2147483647 0 0 0", "Cmd_StarterPackResetTime refused: the days must be 0 to 3650, not 2147483647")]
    [InlineData("DailiesResetTime 0 0 -2147483648", "Cmd_DailiesResetTime refused: the seconds must be 0 to 1000000, not -2147483648")]
    [InlineData("minigames_reset_time -2147483648 0 0", "minigames_reset_time refused: the hours must be 0 to 87600, not -2147483648")]
    [InlineData("GiveExperience 2147483647", "Cmd_GiveExperience refused: the amount must be -1000000000 to 1000000000, not 2147483647")]
    [InlineData("TaxiRidesChange 2147483647", "Cmd_TaxiRidesChange refused: the count must be -1000000000 to 1000000000, not 2147483647")]
    [InlineData("GameSpeed 1e30", "Cmd_GameSpeed refused: the speed must be 0.01 to 100, not 1E+30")]
    [InlineData("CompleteLaps 0", "Cmd_CompleteLaps refused: the count must be 1 to 1000, not 0")]
    public void A_huge_count_or_time_is_refused_with_its_range_and_the_game_keeps_running(string line, string message)
    {
        var before = Fingerprint();

        Assert.Equal(new ConsoleResult(ConsoleStatus.Refused, message), _console.Execute(line));
        Assert.Equal(before, Fingerprint());

        var frame = Zorodes.Engine.Time.frameCount;
        _boot.Frames(30);
        // Each of the 30 frames must advance the counter by one, so a stalled or crashed loop
        // fails here.
        Assert.Equal(frame + 30, Zorodes.Engine.Time.frameCount);
        Assert.True(global::Game.GameIsReady);
    }

    /// <summary>
    /// Each shift of 87600 hours is 3650 days and passes the parameter range by itself. The second
    /// would bring the total to 7300 days, so the command has to check the sum and leave the clock
    /// at the first shift.
    /// </summary>
    [Fact]
    public void Clock_shifts_add_up_only_to_the_limit_so_the_game_clock_never_runs_off_the_calendar()
    {
        var start = TimeManager.dateTimeOffset;
        try
        {
            Assert.Equal(ConsoleStatus.Ok, _console.Execute("AddTime 87600 0 0").Status);
            var refused = _console.Execute("AddTime 87600 0 0");

            Assert.Equal(new ConsoleResult(ConsoleStatus.Refused, "Cmd_AddTime refused: the clock may run at most 3650 days from the system time, not 7300 days"), refused);
            Assert.Equal(start + TimeSpan.FromHours(87600), TimeManager.dateTimeOffset);
            _boot.Frames(5);
            Assert.True(global::Game.GameIsReady);
        }
        finally { TimeManager.dateTimeOffset = start; }
    }

    /// <summary>The line with <paramref name="outside"/> at <paramref name="index"/> and an acceptable value everywhere else.</summary>
    private static string Line(ConsoleCommand command, int index, string outside)
    {
        var tokens = new List<string> { command.Name };
        for (var i = 0; i < command.Parameters.Count; i++)
            tokens.Add(i == index ? outside : Acceptable(command.Parameters[i]));
        return string.Join(' ', tokens);
    }

    /// <summary>
    /// Gives a value that parses and lies in range, so that the one bad argument is the only cause
    /// of a refusal. For numbers it takes the one nearest to zero: a range of 1 to 1000 gives 1,
    /// and -87600 to 87600 gives 0. A number without a range gets 0.
    /// </summary>
    private static string Acceptable(ConsoleParameter p)
    {
        var t = Nullable.GetUnderlyingType(p.Type) ?? p.Type;
        if (t == typeof(string)) return "x";
        if (t == typeof(bool)) return "false";
        if (t.IsEnum) return Enum.GetNames(t)[0];
        var min = p.Range?.Min ?? 0;
        var max = p.Range?.Max ?? 0;
        return Number(Math.Clamp(0d, min, max), t);
    }

    private static string? Below(ConsoleParameter p) => p.Range is null ? null : Outside(p, p.Range.Min, -1);

    private static string? Above(ConsoleParameter p) => p.Range is null ? null : Outside(p, p.Range.Max, +1);

    /// <summary>The nearest value past <paramref name="edge"/> that the parameter's type still holds, or null when there is none.</summary>
    private static string? Outside(ConsoleParameter p, double edge, int direction)
    {
        // Nullable parameters are treated as their inner type, whose limits decide what can be
        // sent.
        var t = Nullable.GetUnderlyingType(p.Type) ?? p.Type;
        if (t == typeof(int) || t == typeof(long))
        {
            var (lo, hi) = t == typeof(int) ? ((double)int.MinValue, (double)int.MaxValue) : (long.MinValue, long.MaxValue);
            // Whole numbers move by one: a minimum of 1 gives 0 and a maximum of 1000 gives 1001.
            // An int edge at int.MaxValue would need a value the type cannot hold, so the result
            // is null.
            var next = Math.Floor(edge) + direction;
            if (direction > 0 && next > hi || direction < 0 && next < lo) return null;
            return Number(next, t);
        }
        // Fractions move by 1% of the edge but at least 0.5, so the step survives rounding at
        // large edges and is not zero at an edge of 0. For 0.01 to 100 this gives about -0.49 and
        // 101.
        var past = edge + direction * Math.Max(0.5, Math.Abs(edge) * 0.01);
        var limit = t == typeof(float) ? float.MaxValue : double.MaxValue;
        return Math.Abs(past) > limit ? null : Number(past, t);
    }

    /// <summary>
    /// Whole numbers are printed without exponent or fraction, and fractions so that they read back
    /// unchanged. The invariant culture keeps the decimal point the same on each machine.
    /// </summary>
    private static string Number(double value, Type t) =>
        t == typeof(int) || t == typeof(long)
            ? ((long)value).ToString(CultureInfo.InvariantCulture)
            : value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Every file of the data folder with its contents, so any write shows.</summary>
    private string Fingerprint()
    {
        var lines = new List<string>();
        // Sorted because the file system promises no order, and two equal folders must give equal
        // text.
        foreach (var file in Directory.EnumerateFiles(_boot.DataFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Logs may grow while commands are refused and are not game data.
            if (file.EndsWith(".log", StringComparison.Ordinal)) continue;
            lines.Add(Path.GetRelativePath(_boot.DataFolder, file) + " " + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));
        }
        return string.Join("\n", lines);
    }

    public void Dispose()
    {
        _console.Dispose();
        _boot.Dispose();
    }
}
