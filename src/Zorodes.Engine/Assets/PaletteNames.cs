/*
 * Ties string keys for colours to packed RGB defaults: each constant has one row in Defaults, so a
 * name added here needs a row there to get a default too.
 */
namespace Zorodes.Engine.Assets;

/// <summary>The colour names every palette has, with the house defaults.</summary>
public static class PaletteNames
{
    public const string Background = "background";
    public const string Panel = "panel";
    public const string PanelLight = "panel_light";
    public const string Text = "text";
    /// <summary>
    /// Has the same default as Background (0x1B2030) but its own row, so either can change alone.
    /// </summary>
    public const string TextDark = "text_dark";
    public const string Accent = "accent";
    public const string Green = "green";
    public const string Red = "red";
    public const string Blue = "blue";
    public const string Grey = "grey";
    public const string Common = "common";
    /// <summary>
    /// Shares its default with Blue: 0x3B82F6, which is red 59, green 130, blue 246.
    /// </summary>
    public const string Rare = "rare";
    public const string Epic = "epic";
    public const string Legendary = "legendary";
    /// <summary>
    /// Shares its default with Red, again through a separate row.
    /// </summary>
    public const string Boss = "boss";

    /// <summary>As 0xRRGGBB: built without parsing text, so start-up doesn't load culture data for it.</summary>
    internal static readonly (string Name, uint Rgb)[] Defaults =
    [
        (Background, 0x1B2030),
        (Panel, 0x2A3147),
        (PanelLight, 0x3A4363),
        (Text, 0xF5F7FA),
        (TextDark, 0x1B2030),
        (Accent, 0xF9C83C),
        (Green, 0x35C46A),
        (Red, 0xE5484D),
        (Blue, 0x3B82F6),
        (Grey, 0x8A93A8),
        (Common, 0x9AA4B2),
        (Rare, 0x3B82F6),
        (Epic, 0xA855F7),
        (Legendary, 0xF59E0B),
        (Boss, 0xE5484D),
    ];
}
