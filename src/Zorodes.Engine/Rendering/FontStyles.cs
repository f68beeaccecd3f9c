namespace Zorodes.Engine.Rendering;

/// <summary>Text styles a painter can draw; bold is synthetic (drawn twice), italic draws upright.</summary>
[Flags]
public enum FontStyles
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strikethrough = 64,
}
