namespace Zorodes.Play;

/// <summary>A play-through that cannot go on: a broken screen, a stuck or stalled run. Tests fail on it; the bench stops.</summary>
public sealed class PlayFailedException(string message) : Exception(message)
{
    public static void Unless(bool condition, string message)
    {
        if (!condition) throw new PlayFailedException(message);
    }
}
