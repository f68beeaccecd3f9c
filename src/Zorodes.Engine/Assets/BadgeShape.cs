/*
 * Picks the badge outline IconFactory paints behind a glyph: a circle or a rounded square.
 */
namespace Zorodes.Engine.Assets;

public enum BadgeShape
{
    Round,
    RoundedSquare,
}
