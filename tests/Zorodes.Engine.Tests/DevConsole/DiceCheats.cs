using Zorodes.Engine.DevConsole;
using System.ComponentModel;
using System.Globalization;

namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>A cheats holder with one command of each shape the console supports.</summary>
public sealed class DiceCheats
{
    public List<string> Calls { get; } = new();

    public TaskCompletionSource<string> Later { get; } = new();

    [Description("Rolls the dice")]
    public string Cmd_Dice(int value, int times = 1)
    {
        Calls.Add($"dice {value} x{times}");
        return $"rolled {value} x{times}";
    }

    private void Cmd_Paint(DiceColor color, bool glossy = false, DiceColor fallback = DiceColor.Blue) =>
        Calls.Add($"paint {color} {glossy} {fallback}");

    internal string Cmd_Say(string text, string? suffix) => text + suffix;

    public string Cmd_Scale(float factor, double? offset = null) =>
        string.Create(CultureInfo.InvariantCulture, $"{factor * 2}|{offset?.ToString(CultureInfo.InvariantCulture) ?? "none"}");

    public void Cmd_Boom() => throw new InvalidOperationException("boom");

    public void Cmd_Decline() => throw new ConsoleRefusedException("the dice are still rolling");

    public Task Cmd_Hold() => Task.FromException(new ConsoleRefusedException("nothing to hold"));

    public Task Cmd_Broken() => Task.FromException(new TimeoutException("too slow"));

    public Task<string> Cmd_Wait() => Later.Task;

    public async Task Cmd_Chore()
    {
        await Task.Yield();
        Calls.Add("chore");
    }

    public static long Cmd_Seed(long seed) => seed + 1;

    // Not a command: no prefix.
    public void Dice() => Calls.Add("plain");
}
