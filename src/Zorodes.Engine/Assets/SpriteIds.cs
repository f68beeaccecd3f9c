/*
 * Gives the ids of generated sprites as strings to look up in the sprite catalogue: fixed ones
 * under "ui/", and one per ShapeKind under "shapes/". Shape derives its id from the enum member's
 * name, so renaming a member changes the id it asks for.
 */
namespace Zorodes.Engine.Assets;

/// <summary>Catalogue ids of the built-in generated sprites.</summary>
public static class SpriteIds
{
    public const string Panel = "ui/panel";
    public const string Button = "ui/button";
    public const string PanelOutline = "ui/panel_outline";
    public const string ButtonOutline = "ui/button_outline";
    public const string PanelShadow = "ui/panel_shadow";
    public const string Circle = "ui/circle";
    public const string CircleOutline = "ui/circle_outline";
    public const string White = "ui/white";
    public const string BadgeRound = "ui/badge_round";
    public const string BadgeSquare = "ui/badge_square";

    /// <summary>White single shapes, for tinting: "shapes/star", "shapes/bolt", ...</summary>
    public static string Shape(ShapeKind kind) => "shapes/" + kind.ToString().ToLowerInvariant();
}
