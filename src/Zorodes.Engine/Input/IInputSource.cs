namespace Zorodes.Engine.InputSystem;

/// <summary>Where input comes from: the window, or a script in tests and headless runs. Polled once at the start of each frame.</summary>
public interface IInputSource
{
    /// <summary>
    /// Brings <paramref name="state"/> up to date: held buttons and keys carry over from the last frame, the
    /// pressed/released flags, scroll and typed text were cleared before this call.
    /// </summary>
    void Poll(InputSourceState state);

    string GetClipboardText();

    void SetClipboardText(string text);
}
