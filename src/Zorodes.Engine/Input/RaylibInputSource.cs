using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Zorodes.Engine.InputSystem;

/// <summary>The window's mouse, keyboard, typed text and clipboard; the only place raylib input is read. Needs an open window.</summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    public void Poll(InputSourceState state)
    {
        var m = Raylib.GetMousePosition();
        int sw = Math.Max(1, Raylib.GetScreenWidth()), sh = Math.Max(1, Raylib.GetScreenHeight());
        // Mouse coordinates are in window units; Screen is in render pixels (they differ on high-DPI displays).
        var kx = (float)Screen.width / sw;
        var ky = (float)Screen.height / sh;
        state.pointerPosition = new Vector2(m.X * kx, (sh - m.Y) * ky);
        state.pointerPresent = Raylib.IsCursorOnScreen();
        for (var b = 0; b < Buttons.Length; b++)
            state.SetButton(b, Raylib.IsMouseButtonDown(Buttons[b]), Raylib.IsMouseButtonPressed(Buttons[b]), Raylib.IsMouseButtonReleased(Buttons[b]));
        state.scroll = Raylib.GetMouseWheelMoveV();
        foreach (var (ours, theirs) in RaylibKeyMap.Pairs)
            state.SetKey(ours, Raylib.IsKeyDown(theirs), Raylib.IsKeyPressed(theirs), Raylib.IsKeyReleased(theirs));

        Span<char> utf16 = stackalloc char[2];
        for (var cp = Raylib.GetCharPressed(); cp != 0; cp = Raylib.GetCharPressed())
        {
            if (!Rune.TryCreate(cp, out var rune)) continue;
            var n = rune.EncodeToUtf16(utf16);
            state.text.Append(utf16[..n]);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) state.text.Append('\b');
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) state.text.Append('\n');
    }

    public string GetClipboardText() => Raylib.GetClipboardText_() ?? "";

    public void SetClipboardText(string text) => Raylib.SetClipboardText(text ?? "");
}
