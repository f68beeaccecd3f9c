namespace Zorodes.Engine.UI;

/// <summary>The part of a link on one line, from the text rect's top-left corner, y down.</summary>
public readonly record struct TextLinkBox(int LinkIndex, float X, float Y, float Width, float Height);
