/*
 * Translates between the engine's key codes and raylib's from one table built at type
 * initialization. RaylibInputSource looks up queued presses through TryOurs, and walks Pairs at
 * each poll to compare held keys, so a key added in Build reaches both paths.
 */
using Raylib_cs;

namespace Zorodes.Engine.InputSystem;

/// <summary>Our key codes and raylib's, pair by pair.</summary>
internal static class RaylibKeyMap
{
    /// <summary>
    /// Must stay above Ours: static initializers run in textual order, and Ours is built from this
    /// array.
    /// </summary>
    public static readonly (KeyCode Ours, KeyboardKey Theirs)[] Pairs = Build();

    /// <summary>
    /// ToDictionary throws on a repeated raylib key, which would make the whole type unusable, so
    /// each may be listed only once.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, KeyCode> Ours = Pairs.ToDictionary(static p => p.Theirs, static p => p.Ours);

    /// <summary>
    /// A raylib key without a pair gives false, and the caller skips it.
    /// </summary>
    public static bool TryOurs(KeyboardKey theirs, out KeyCode ours) => Ours.TryGetValue(theirs, out ours);

    private static (KeyCode, KeyboardKey)[] Build()
    {
        var list = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Backspace, KeyboardKey.Backspace),
            (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Escape, KeyboardKey.Escape),
            (KeyCode.Space, KeyboardKey.Space),
            (KeyCode.Quote, KeyboardKey.Apostrophe),
            (KeyCode.Comma, KeyboardKey.Comma),
            (KeyCode.Minus, KeyboardKey.Minus),
            (KeyCode.Period, KeyboardKey.Period),
            (KeyCode.Slash, KeyboardKey.Slash),
            (KeyCode.Semicolon, KeyboardKey.Semicolon),
            (KeyCode.Equals, KeyboardKey.Equal),
            (KeyCode.LeftBracket, KeyboardKey.LeftBracket),
            (KeyCode.Backslash, KeyboardKey.Backslash),
            (KeyCode.RightBracket, KeyboardKey.RightBracket),
            (KeyCode.BackQuote, KeyboardKey.Grave),
            (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.KeypadMinus, KeyboardKey.KpSubtract),
            (KeyCode.KeypadPlus, KeyboardKey.KpAdd),
            (KeyCode.KeypadEnter, KeyboardKey.KpEnter),
            (KeyCode.UpArrow, KeyboardKey.Up),
            (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.LeftArrow, KeyboardKey.Left),
            (KeyCode.Insert, KeyboardKey.Insert),
            (KeyCode.Home, KeyboardKey.Home),
            (KeyCode.End, KeyboardKey.End),
            (KeyCode.PageUp, KeyboardKey.PageUp),
            (KeyCode.PageDown, KeyboardKey.PageDown),
            (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftShift, KeyboardKey.LeftShift),
            (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftControl, KeyboardKey.LeftControl),
            (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt),
        };
        // The loops rely on both enums numbering these runs consecutively: i = 2 pairs C with C.
        for (var i = 0; i < 26; i++) list.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++)
        {
            // Here i = 3 pairs Alpha3 with Three, and the next line Keypad3 with Kp3.
            list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
            list.Add((KeyCode.Keypad0 + i, KeyboardKey.Kp0 + i));
        }
        // Ends at i = 11, F12; higher function keys stay unmapped.
        for (var i = 0; i < 12; i++) list.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        return list.ToArray();
    }
}
