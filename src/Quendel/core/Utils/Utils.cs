using System.Net;

/// <summary>Geometry, remapping, board-side arithmetic and parsing helpers shared by every subsystem.</summary>
public static class Utils
{
    /// <summary>Remote sheets were typed with decimal commas, so floats from them parse in this culture.</summary>
    public static readonly CultureInfo russkayaCultura = CultureInfo.GetCultureInfo("ru-RU");

    /// <summary>The value less its remainder toward zero; Up then adds a whole step, even for an exact multiple.</summary>
    public static int RoundTo(int value, int round, RoundingRule rounding)
    {
        if (round == 0)
        {
            Log.Error("[Utils] RoundTo called with a step of 0; value left as it is");
            return value;
        }
        var down = value - value % round;
        return rounding == RoundingRule.Up ? down + round : down;
    }

    public static bool TryParse(string? str, out float value) =>
        float.TryParse(str, NumberStyles.Float, russkayaCultura, out value);

    public static bool LayerInMask(int layer, int mask) => layer is >= 0 and < 32 && (mask & (1 << layer)) != 0;

    /// <summary>Slab test of a 2D ray against a box; <paramref name="point"/> is the entry point, also for a box behind the origin.</summary>
    public static bool IntersectAABB(Vector2 rayOrigin, Vector2 rayDir, Vector2 boxMin, Vector2 boxMax, out Vector2 point)
    {
        var t1x = (boxMin.X - rayOrigin.X) / rayDir.X;
        var t2x = (boxMax.X - rayOrigin.X) / rayDir.X;
        var t1y = (boxMin.Y - rayOrigin.Y) / rayDir.Y;
        var t2y = (boxMax.Y - rayOrigin.Y) / rayDir.Y;
        var tmin = MathF.Max(MathF.Min(t1x, t2x), MathF.Min(t1y, t2y));
        var tmax = MathF.Min(MathF.Max(t1x, t2x), MathF.Max(t1y, t2y));
        point = rayOrigin + rayDir * tmin;
        return tmin <= tmax;
    }

    /// <summary>Maps value from [from0, to0] onto [from1, to1], clamped; an empty source range maps to from1.</summary>
    public static float Remap(float value, float from0, float to0, float from1, float to1)
    {
        // Exact comparison on purpose: only a truly empty range has no slope.
        var t = from0 == to0 ? 0f : MathUtil.Clamp01((value - from0) / (to0 - from0));
        return from1 + (to1 - from1) * t;
    }

    public static int Remap(int value, int from0, int to0, int from1, int to1) => (int)Remap((float)value, from0, to0, from1, to1);

    public static float OneMinus(float value) => 1f - value;

    public static int OneMinus(int value) => 1 - value;

    /// <summary>Rectangle-rule area of the curve over [0, 1) sampled at i / samples, counting only points within [a, b].</summary>
    public static float AnimationCurveArea(AnimationCurve curve, float a, float b, int samples)
    {
        var area = 0f;
        for (var i = 0; i < samples; i++)
        {
            var x = (float)i / samples;
            if (x < a || x > b) continue;
            area += curve.Evaluate(x) / samples;
        }
        return area;
    }

    /// <summary>Keeps the board in view on wide screens: size shrinks with the aspect, never below size × minFactor.</summary>
    public static float AdjustCameraSize(float size, float aspect, float minFactor)
    {
        var s = aspect < 1f ? size : size / aspect;
        var min = size * minFactor;
        return s < min ? min : s > size ? size : s;
    }

    public static Vector3 ToVector3(this Vector2Int v, float z) => new(v.x, v.y, z);

    public static Vector3 ToVector3(this Vector2 v) => new(v.X, 1f, v.Y);

    /// <summary>Onto the board plane (y = 0).</summary>
    public static Vector3 ToVector3Z(this Vector2 v) => new(v.X, 0f, v.Y);

    public static Vector3 SwapYZ(this Vector3 v) => new(v.X, v.Z, v.Y);

    /// <summary>Both components truncated toward zero.</summary>
    public static Vector2Int ToVector2Int(this Vector2 v) => new((int)v.X, (int)v.Y);

    public static ESide GetNextSide(ESide eSide, int direction) => (ESide)Mod4((int)eSide + direction);

    public static ESide GetOppositeSide(ESide eSide) => (ESide)Mod4((int)eSide + 2);

    public static void GetAdjacentSides(ESide forward, out ESide right, out ESide left)
    {
        right = (ESide)Mod4((int)forward + 1);
        left = (ESide)Mod4((int)forward - 1);
    }

    public static Vector2 GetSideVector(ESide eSide) => eSide switch
    {
        ESide.Up => new Vector2(0f, 1f),
        ESide.Right => new Vector2(1f, 0f),
        ESide.Down => new Vector2(0f, -1f),
        ESide.Left => new Vector2(-1f, 0f),
        _ => Vector2.Zero,
    };

    /// <summary>Form-style escaping with blanks as %20, which store and share links expect.</summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>A new T array of the elements, each converted; one that can't be is logged and left default.</summary>
    public static T[] CastArrayTo<T>(Array array)
    {
        var result = new T[array.Length];
        var i = 0;
        foreach (var item in array)
        {
            if (item is T typed) result[i] = typed;
            else
            {
                try { result[i] = (T)Convert.ChangeType(item, typeof(T), CultureInfo.InvariantCulture)!; }
                catch (Exception ex) when (ex is InvalidCastException or FormatException or OverflowException or ArgumentNullException)
                {
                    Log.Warning($"[Utils] CastArrayTo: element {i} ({item ?? "null"}) is not a {typeof(T).Name}");
                }
            }
            i++;
        }
        return result;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    // Proper modulo, so a step larger than one turn still lands on a real side.
    private static int Mod4(int v) => ((v % 4) + 4) % 4;
}
