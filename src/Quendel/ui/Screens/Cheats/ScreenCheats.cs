namespace Screens.Cheats;

/// <summary>Tester command that taps a control by what it shows, through the same hit test and input queue as a finger.</summary>
public static class ScreenCheats
{
    /// <summary>
    /// Taps the topmost visible control labelled (or named, or at the path) <paramref name="labelOrPath"/>; refused when
    /// there is none, when it lies outside the window, or when something else lies over its centre. A label of several
    /// words is typed as it is drawn, with or without quotes.
    /// </summary>
    public static void Cmd_Tap(string labelOrPath, params string[] more)
    {
        if (more.Length > 0) labelOrPath = string.Join(' ', [labelOrPath, .. more]);
        var targets = TapTargets.Find(labelOrPath);
        if (targets.Count == 0) throw new ConsoleRefusedException("no control labelled " + labelOrPath + " on screen");
        var target = targets[0];
        var c = target.Center;
        if (c.X < 0 || c.Y < 0 || c.X >= Screen.width || c.Y >= Screen.height)
            throw new ConsoleRefusedException(labelOrPath + " lies outside the window at " + (int)c.X + "," + (int)c.Y);
        if (!target.Reachable) throw new ConsoleRefusedException(labelOrPath + " is covered by " + TapTargets.PathOf(target.Hit));
        Input.InjectTap(c);
    }
}
