using Zorodes.Engine;

namespace Zorodes.Play;

/// <summary>
/// A seeded profile on the desktop's headless host, played by taps: a new profile (consent given, the entry tutorial
/// off) on a clock that moves with the frames, played in by its first throws. Out of energy the player leaves for a
/// night and comes back; beaten by the boss, they throw on for a while before the next try. Nothing is granted and no
/// dice are forced.
/// </summary>
public static class SeededTurns
{
    public const int Seed = 20261230;
    public const int PlayInThrows = 30;
    public static readonly DateTime Start = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    // Far beyond any throw's frames: the player's own stall check ends a run that stops moving long before this.
    private const int FramesPerThrowBudget = 20_000;

    /// <summary>Boots a new profile on <paramref name="boot"/> and plays its first <paramref name="playIn"/> throws.</summary>
    /// <param name="draw">Off where only the play counts: the frames skip the headless drawing walk.</param>
    public static TapPlayer PlayIn(BootedGame boot, int seed = Seed, int playIn = PlayInThrows, bool checkScreens = false,
        int width = 540, int height = 960, bool draw = true)
    {
        boot.GiveConsent();
        boot.UseHeadlessHost(width, height, draw);
        var clock = boot.UseFrameClock(Start);
        EngineRandom.Seed(seed);
        boot.Launch(tester: true);
        for (var frame = 0; frame < 600 && !Game.GameIsReady; frame++) boot.Frame();
        PlayFailedException.Unless(Game.GameIsReady, "the game did not reach Ready: " + string.Join("\n", boot.Logs.Errors.Take(20)));
        var player = new TapPlayer(boot, checkScreens, away: clock) { FastestFights = true, SkipsFightCount = true, Boss = new BossRetry() };
        Play(player, playIn);
        return player;
    }

    /// <summary>Plays <paramref name="throws"/> more throws, or fails with where the player stands.</summary>
    public static void Play(TapPlayer player, int throws)
    {
        if (!player.PlayThrows(throws, player.Finger.FrameCount + throws * FramesPerThrowBudget))
            throw new PlayFailedException($"{throws} throws not made: {player.Where}\n{player.Screen()}\n" + string.Join("\n", player.Trace.TakeLast(40))
                + "\n" + string.Join("\n", player.Logs.TakeLast(30)));
    }
}
