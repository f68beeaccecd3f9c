using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>An inline sprite from a &lt;sprite&gt; tag: drawn at <see cref="CharIndex"/>, tinted by the text colour or its own.</summary>
public readonly record struct RichTextSprite(string Name, int CharIndex, bool Tint, Color? Color);
