/*
 * Supplies the commands that the console tests run by name, varied in visibility, parameters,
 * return type and way of failing. Commands that do their work without returning text mostly record
 * it in Calls, which lets a test tell a command that ran from one refused beforehand. The tests
 * repeat these texts and warnings letter by letter, so a change here needs the same change there.
 */
using Zorodes.Engine.DevConsole;
using System.ComponentModel;
using System.Globalization;

namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>A cheats holder with one command of each shape the console supports.</summary>
public sealed class DiceCheats
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Cmd_Wait stays pending until a test sets a result or an exception here.
    /// </summary>
    public TaskCompletionSource<string> Later { get; } = new();

    [Description("Rolls the dice")]
    public string Cmd_Dice(int value, int times = 1)
    {
        Calls.Add($"dice {value} x{times}");
        return $"rolled {value} x{times}";
    }

    /// <summary>
    /// Private, so registration has to find non-public methods too.
    /// </summary>
    private void Cmd_Paint(DiceColor color, bool glossy = false, DiceColor fallback = DiceColor.Blue) =>
        Calls.Add($"paint {color} {glossy} {fallback}");

    /// <summary>
    /// suffix has no default value, yet "say hello" works: a nullable parameter counts as optional
    /// and gets null.
    /// </summary>
    internal string Cmd_Say(string text, string? suffix) => text + suffix;

    public string Cmd_Label(string first, params string[] more) => string.Join(' ', [first, .. more]) + "|" + more.Length;

    public string Cmd_Scale(float factor, double? offset = null) =>
        string.Create(CultureInfo.InvariantCulture, $"{factor * 2}|{offset?.ToString(CultureInfo.InvariantCulture) ?? "none"}");

    public void Cmd_Boom() => throw new InvalidOperationException("boom");

    public void Cmd_Decline() => throw new ConsoleRefusedException("the dice are still rolling");

    public Task Cmd_Hold() => Task.FromException(new ConsoleRefusedException("nothing to hold"));

    public Task Cmd_Broken() => Task.FromException(new TimeoutException("too slow"));

    public Task<string> Cmd_Wait() => Later.Task;

    public async Task Cmd_Chore()
    {
        // Yielding first means the task isn't finished when the console receives it.
        await Task.Yield();
        Calls.Add("chore");
    }

    public void Cmd_Throw([ConsoleRange(1, 12)] int count, [ConsoleRange(0, 2.5)] float spin = 1f, [ConsoleRange(-5, 5)] long? tilt = null) =>
        Calls.Add(string.Create(CultureInfo.InvariantCulture, $"throw {count} {spin} {tilt}"));

    public static long Cmd_Seed(long seed) => seed + 1;

    public void Cmd_Keep(int die)
    {
        if (die is < 1 or > 2)
        {
            // The tag matches the class name, which is what makes the console take this warning
            // for a refusal.
            Log.Warning($"[DiceCheats] No die {die}; there are 2");
            return;
        }
        Calls.Add($"keep {die}");
    }

    public string Cmd_Turn(int die) => die is 1 or 2 ? $"turned {die}" : throw new ConsoleRefusedException($"no die {die}");

    public async Task Cmd_Stack(int count)
    {
        await Task.Yield();
        if (count > 5) throw new ConsoleRefusedException("at most 5 dice stack");
        Calls.Add($"stack {count}");
    }

    public void Cmd_Nudge()
    {
        // Logged first under another tag, so the test shows that the reason is picked by tag.
        Log.Warning("[Board] the table is uneven");
        Log.Warning("[DiceCheats] nudged off the table");
    }

    public void Cmd_Shake()
    {
        Log.Warning("[Board] the table is uneven");
        Log.Warning("<color=#FF0000>Warning: Localization key Dice/shake not found</color>");
        Log.Error("Can't find the 'shake' sound!");
        Calls.Add("shake");
    }

    public string Cmd_Tally()
    {
        Log.Warning("[Dice] the tally skips cocked dice");
        return "tally 3";
    }

    // Not a command: no prefix.
    public void Dice() => Calls.Add("plain");
}
