/*
 * Narrows an engine colour to raylib's byte channels through Color32.
 */
namespace Zorodes.Engine.Rendering;

internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Color c)
    {
        Color32 b = c;
        return new Raylib_cs.Color(b.r, b.g, b.b, b.a);
    }
}
