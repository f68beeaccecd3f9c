/// <summary>The studio's shared helpers for lenient dates, tolerant JSON reads and rectangles.</summary>
public static class VornUtils
{
    /// <summary>
    /// Invariant parse first; legacy saves wrote dates in the device's culture, so every platform culture is
    /// tried next, in list order. False with the zero date when none reads it.
    /// </summary>
    public static bool TryParseDateTime(string? str, out DateTime dateTime, bool convertToUTC)
    {
        if (FixedDateText.TryReadUniversalSortable(str, out dateTime)
            || DateTime.TryParse(str, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out dateTime)) return true;

        Log.Warning("DateTime: " + str + " format is culture specific!");
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures))
        {
            if (!DateTime.TryParse(str, culture, DateTimeStyles.None, out var parsed)) continue;
            if (convertToUTC) parsed = parsed.ToUniversalTime();
            dateTime = parsed;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "DateTime: {0} parsed with culture {1}: {2:u}!", str, culture.EnglishName, parsed));
            return true;
        }
        dateTime = default;
        return false;
    }

    /// <summary>The member converted to T, or the default with a warning when it is missing, empty or of the wrong shape.</summary>
    public static T ReadJToken<T>(JObject jObject, string key, T defaultValue)
    {
        var token = jObject[key];
        if (token.IsNullOrEmpty())
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Couldn't get value for '{0}' in {1}!", key, jObject.ToString()));
            return defaultValue;
        }
        return TryConvert(token!, key, defaultValue, out var value) ? value : defaultValue;
    }

    /// <summary>As <see cref="ReadJToken{T}"/> without the missing-value warning; true when a value was read.</summary>
    public static bool TryReadJToken<T>(JObject jObject, string key, out T value, T defaultValue)
    {
        var token = jObject[key];
        if (token.IsNullOrEmpty())
        {
            value = defaultValue;
            return false;
        }
        if (TryConvert(token!, key, defaultValue, out value)) return true;
        value = defaultValue;
        return false;
    }

    /// <summary>The rectangle from corner 0 to corner 2 of four world corners (x and y only).</summary>
    public static Rect CornersToRect(Vector3[] corners) =>
        new(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);

    /// <summary>
    /// A new texture of the target size showing the source through a UV scale and offset (uv × scale + offset),
    /// sampled on the CPU since textures keep their pixels here.
    /// </summary>
    public static Texture2D Resize(Texture2D texture2D, int targetX, int targetY, Vector2 scale, Vector2 offset)
    {
        var result = new Texture2D(Math.Max(1, targetX), Math.Max(1, targetY)) { name = texture2D.name, filterMode = texture2D.filterMode };
        for (var y = 0; y < result.height; y++)
        {
            var v = (y + 0.5f) / result.height * scale.Y + offset.Y;
            for (var x = 0; x < result.width; x++)
            {
                var u = (x + 0.5f) / result.width * scale.X + offset.X;
                result.SetPixel(x, y, texture2D.GetPixelBilinear(u, v));
            }
        }
        result.Apply();
        return result;
    }

    private static bool TryConvert<T>(JToken token, string key, T defaultValue, out T value)
    {
        try
        {
            value = token.ToObject<T>()!;
            return true;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            // A member of the wrong shape in an old save is bad data, not a crash.
            Log.Warning($"[VornUtils] Couldn't read '{key}' as {typeof(T).Name}: {ex.Message}");
            value = defaultValue;
            return false;
        }
    }
}
