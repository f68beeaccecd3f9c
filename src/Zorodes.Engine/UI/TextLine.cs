namespace Zorodes.Engine.UI;

/// <summary>One laid-out line: characters [Start, End) without trailing spaces, its box top and height, and its width.</summary>
public readonly record struct TextLine(int Start, int End, float X, float Top, float Width, float Height, float MaxSize, bool Ellipsis);
