namespace Zorodes.Engine.DevConsole;

/// <summary>What the overlay reads from the keyboard each frame; the game binds it to its input system.</summary>
public interface IConsoleInput
{
    bool WasPressedThisFrame(ConsoleInputKey key);

    /// <summary>Characters typed this frame, in order.</summary>
    ReadOnlySpan<char> TypedThisFrame { get; }
}
