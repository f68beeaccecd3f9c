namespace Zorodes.Engine.UI;

/// <summary>A &lt;link&gt; span over the visible characters [Start, End).</summary>
public readonly record struct RichTextLink(string Id, int Start, int End);
