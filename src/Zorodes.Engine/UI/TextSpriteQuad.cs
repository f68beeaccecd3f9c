using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>Where an inline sprite is drawn, from the text rect's top-left corner, y down.</summary>
public readonly record struct TextSpriteQuad(Sprite Sprite, int SpriteIndex, int CharIndex, int StyleIndex, float X, float Y, float Width, float Height);
