namespace Zorodes.Engine.DevConsole;

/// <summary>What the overlay reads from the keyboard each frame; the game binds it to its input system.</summary>
public interface IConsoleInput
{
    bool WasPressedThisFrame(ConsoleInputKey key);

    /// <summary>A press the console handles itself, hidden from the game for the rest of the frame.</summary>
    bool TakePressed(ConsoleInputKey key);

    /// <summary>Wheel notches this frame (up positive), hidden from the game for the rest of the frame.</summary>
    float TakeScroll();

    /// <summary>Characters typed this frame, in order.</summary>
    ReadOnlySpan<char> TypedThisFrame { get; }
}
