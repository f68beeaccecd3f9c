/*
 * Picks a font path by trying a fixed list in order against a test the caller supplies, so the
 * lookup itself never touches the disk.
 */
namespace Zorodes.Engine.Rendering;

/// <summary>Where a sans-serif TTF with Latin and Cyrillic glyphs usually lives, best first.</summary>
internal static class FontFiles
{
    /// <summary>
    /// Order is preference, as the first match wins. Linux, Windows and macOS paths share the list
    /// without a platform check.
    /// </summary>
    public static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/google-noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Regular.ttf",
        "/usr/share/fonts/liberation/LiberationSans-Regular.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
    ];

    public static string? FindFirst(Func<string, bool> exists)
    {
        foreach (var path in Candidates)
            if (exists(path)) return path;
        // Null means no candidate passed, so callers need a fallback.
        return null;
    }
}
