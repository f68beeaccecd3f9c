using System.Reflection;
using System.Text;

/// <summary>The studio's small extension helpers: rich-text colour, vectors, versions, scene nodes, streams, copies and dumps.</summary>
public static class VornExtensions
{
    private static readonly JsonSerializerSettings CloneSettings = new()
    {
        // Our own in-memory graph, never outside data, so embedded type names are safe here.
        TypeNameHandling = TypeNameHandling.Auto,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>Wraps the text in a rich-text colour span of the colour's RGB (alpha ignored).</summary>
    public static string Color(this string s, Color color) => "<color=#" + ToHexRGB(color) + ">" + s + "</color>";

    public static Color SetA(this Color color, float a) => new(color.r, color.g, color.b, a);

    /// <summary>Shows a group and lets it catch touches, or hides it and lets touches through.</summary>
    public static void EnableGroup(this CanvasGroup group, bool enable)
    {
        group.alpha = enable ? 1f : 0f;
        group.blocksRaycasts = enable;
    }

    /// <summary>The text cut to <paramref name="maxSymbols"/> characters plus "..", or unchanged for -1 or a short text.</summary>
    public static string LimitTextLengthWithDots(this string s, int maxSymbols)
    {
        if (maxSymbols == -1 || maxSymbols >= s.Length) return s;
        if (maxSymbols < 0) maxSymbols = 0;
        return string.Concat(s.AsSpan(0, maxSymbols), "..");
    }

    public static Vector2 Add(this Vector2 v, float f) => new(v.X + f, v.Y + f);

    public static Vector3 Add(this Vector3 v, float f) => new(v.X + f, v.Y + f, v.Z + f);

    /// <summary>Major.Minor.Build.Revision packed into one comparable int; a missing part counts as -1.</summary>
    public static int IntValue(this Version version) => unchecked(
        version.Major * 1_000_000_000 + version.Minor * 1_000_000 + version.Build * 1_000 + version.Revision);

    /// <summary>Destroys every child's object; they go at the end of the frame.</summary>
    public static void DestroyAllChildren(this Transform t)
    {
        for (var i = t.childCount - 1; i >= 0; i--) EngineObject.Destroy(t.GetChild(i).gameObject);
    }

    /// <summary>The first T on <paramref name="t"/> or its ancestors, climbing no further than just below <paramref name="untilTransform"/>.</summary>
    public static T? GetComponentInParentUntil<T>(this Transform t, Transform? untilTransform) where T : class
    {
        for (var current = t; current is not null && !ReferenceEquals(current, untilTransform); current = current.parent)
        {
            var found = current.GetComponent<T>();
            if (found is not null) return found;
        }
        return default;
    }

    public static void WriteInt32(this Stream stream, int v)
    {
        Span<byte> bytes = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(bytes, v);
        stream.Write(bytes);
    }

    /// <summary>Four bytes, least significant first; a stream that ends sooner is broken data.</summary>
    public static int ReadInt32(this Stream stream)
    {
        Span<byte> bytes = stackalloc byte[4];
        stream.ReadExactly(bytes);
        return System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    public static void WriteString(this Stream stream, string v)
    {
        var bytes = Encoding.UTF8.GetBytes(v);
        stream.WriteInt32(bytes.Length);
        stream.Write(bytes, 0, bytes.Length);
    }

    /// <summary>A length, then one read of that many UTF-8 bytes; bytes the stream doesn't supply stay zero.</summary>
    public static string ReadString(this Stream stream)
    {
        var length = stream.ReadInt32();
        if (length < 0) throw new InvalidDataException($"[VornExtensions] Negative string length {length} in stream");
        var bytes = new byte[length];
        _ = stream.Read(bytes, 0, length);
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>An independent copy of the whole object graph, made by a round trip through JSON in memory.</summary>
    public static T? DeepClone<T>(this T obj)
    {
        if (obj is null) return default;
        var json = JsonConvert.SerializeObject(obj, typeof(T), CloneSettings);
        return (T?)JsonConvert.DeserializeObject(json, obj.GetType(), CloneSettings);
    }

    /// <summary>Debug text "List(count:N) { a;b }", with NULL for missing items or a missing list.</summary>
    public static string ToListString<T>(this IReadOnlyList<T>? list, Func<T, string> selector)
    {
        if (list is null) return "List { NULL }";
        var sb = new StringBuilder("List(count:").Append(list.Count.ToString(CultureInfo.InvariantCulture)).Append(") { ");
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0) sb.Append(';');
            var item = list[i];
            sb.Append(item is null ? "NULL" : selector(item));
        }
        return sb.Append(" }").ToString();
    }

    /// <summary>Debug text: the class name, then one "name: value" line per public property, then per public field.</summary>
    public static string DumpPropsFields<T>(this T obj)
    {
        if (obj is null) return "Type: NULL";
        var type = obj.GetType();
        var sb = new StringBuilder("Type: ").Append(type.Name);
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (p.GetIndexParameters().Length > 0 || !p.CanRead) continue;
            string text;
            // A getter that throws must not take the whole dump down.
            try { text = ValueText(p.GetValue(obj)); }
            catch (TargetInvocationException ex) { text = "<" + (ex.InnerException ?? ex).GetType().Name + ">"; }
            sb.Append('\n').Append(p.Name).Append(": ").Append(text);
        }
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            sb.Append('\n').Append(f.Name).Append(": ").Append(ValueText(f.GetValue(obj)));
        return sb.ToString();
    }

    /// <summary>Six upper-case hex digits of the colour's RGB, as rich-text tags take them.</summary>
    internal static string ToHexRGB(Color color)
    {
        Color32 c = color;
        return string.Create(CultureInfo.InvariantCulture, $"{c.r:X2}{c.g:X2}{c.b:X2}");
    }

    private static string ValueText(object? value) => value is null ? "NULL" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "NULL";
}
