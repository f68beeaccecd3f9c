namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>Commands the console can't call are skipped; the good one next to them still registers.</summary>
public sealed class OddCheats
{
    public void Cmd_Take(object thing) { }

    public void Cmd_Bump(ref int value) => value++;

    public string Cmd_Ping() => "pong";

    public static string Cmd_Version() => "odd 1";
}
