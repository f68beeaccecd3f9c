namespace Minigames.Cheats;

/// <summary>Tester shortcuts for what otherwise needs a finger: the HUD minigames menu and a swipe on the fortune wheel.</summary>
public sealed class MinigameTesterCheats
{
    private readonly MiniGamesHudUiView? _menu;
    private readonly NewFortuneWheelView? _wheel;

    public MinigameTesterCheats([InjectOptional] MiniGamesHudUiView? menu = null, [InjectOptional] NewFortuneWheelView? wheel = null)
    {
        _menu = menu;
        _wheel = wheel;
    }

    public void Cmd_OpenMinigamesMenu()
    {
        if (_menu is null) throw new ConsoleRefusedException("this build has no minigames menu");
        _menu.OpenMenu();
    }

    /// <summary>A press, one drag step of <paramref name="pixels"/> to the right, then the release, over three frames.</summary>
    public void Cmd_SwipeWheel([ConsoleRange(-CheatLimits.MaxPixels, CheatLimits.MaxPixels)] float pixels)
    {
        if (_wheel?.RotationView is not { } rotation || !_wheel.isActiveAndEnabled) throw new ConsoleRefusedException("the fortune wheel is not open");
        var steps = new Queue<(bool, bool, bool, Vector2)>([(true, true, false, Vector2.Zero), (false, true, false, new Vector2(pixels, 0f)), (false, false, true, new Vector2(pixels, 0f))]);
        ScriptedPointer.Play(rotation._pointer, p => rotation._pointer = p, steps);
    }
}
