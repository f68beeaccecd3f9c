/*
 * Holds one queued input step; for Scroll events Position carries the wheel delta instead.
 */
using System.Numerics;

namespace Zorodes.Engine.InputSystem;

internal readonly record struct ScriptedInputEvent(
    ScriptedInputEventKind Kind, Vector2 Position, int Button, KeyCode Key = KeyCode.None, string? Text = null);
