/*
 * Turns marked-up text into a ParsedText: plain characters, each appended with the style in force
 * at that point, plus link spans and sprites. Parse makes one pass over the source; at a '<',
 * TryReadTag checks only the syntax and Apply then interprets the name and value. The open styles
 * live in a State made for each call, which Apply changes and Parse reads through Current for the
 * next character. When either step refuses, the '<' is appended as text and the scan goes on with
 * the character after it.
 */
using System.Globalization;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// Reads TextMeshPro-style tags: &lt;color=#RRGGBB[AA]&gt; or a name, &lt;#RRGGBB&gt;, &lt;b&gt;, &lt;i&gt;, &lt;u&gt;, &lt;s&gt;,
/// &lt;size=N | N% | +N | -N | Npx | Nem&gt;, &lt;sprite name="x" tint=1 color=#..&gt; (also &lt;sprite=x&gt;), &lt;link="id"&gt;,
/// &lt;br&gt;, &lt;nobr&gt;, &lt;align=left|center|right&gt;, &lt;noparse&gt;. Closing tags pop the latest of their kind.
/// A well-formed tag of an unknown name is dropped; something that is not tag syntax ("a &lt; b", "&lt;b", "&lt;&gt;") and
/// a known tag with a bad value stay as plain text (the latter with a warning). "\&lt;" is a literal '&lt;', "\n" a line break.
/// </summary>
public static class RichTextParser
{
    /// <summary>
    /// Counts both brackets, so the '&gt;' must come within 127 characters of the '&lt;'. This
    /// bounds the look-ahead that each stray '&lt;' can cause.
    /// </summary>
    public const int MaxTagLength = 128;

    public static ParsedText Parse(string? source, bool richText = true)
    {
        var result = new ParsedText();
        Parse(source, richText, result);
        return result;
    }

    /// <summary>
    /// Clears the target before anything else, so a reused ParsedText ends up empty, not stale,
    /// when the source is null or empty.
    /// </summary>
    public static void Parse(string? source, bool richText, ParsedText into)
    {
        into.Clear();
        if (string.IsNullOrEmpty(source)) return;
        var state = new State();
        var noparse = false;
        for (var i = 0; i < source.Length; i++)
        {
            var c = source[i];
            // Dropping the carriage return makes a "\r\n" pair count as one line break.
            if (c == '\r') continue;
            // Escapes are handled before tags, so they also work inside noparse. The line break
            // escape applies even with richText off, while the escaped '<' needs it on. A
            // backslash before any other character is kept as text.
            if (c == '\\' && i + 1 < source.Length)
            {
                var next = source[i + 1];
                if (next == 'n')
                {
                    into.Append('\n', state.Current);
                    i++;
                    continue;
                }
                if (next == '<' && richText)
                {
                    into.Append('<', state.Current);
                    i++;
                    continue;
                }
            }
            if (c == '<' && richText)
            {
                if (noparse)
                {
                    // Inside noparse this exact tag, in any letter case, is the only one
                    // recognised; every other '<' is appended below.
                    if (string.Compare(source, i, "</noparse>", 0, 10, StringComparison.OrdinalIgnoreCase) == 0)
                    {
                        noparse = false;
                        // Nine here and one from the loop step over the ten characters of the tag.
                        i += 9;
                        continue;
                    }
                }
                else if (TryReadTag(source, i, out var end, out var tag) && Apply(tag, state, into, source, ref noparse))
                {
                    // Lands on the '>', which the loop's own increment then passes.
                    i = end;
                    continue;
                }
            }
            into.Append(c, state.Current);
        }
        // Links still open at the end of the text get its length as their end.
        state.CloseLinks(into);
    }

    public static bool TryParseColor(string? value, out Color color)
    {
        color = default;
        if (string.IsNullOrWhiteSpace(value)) return false;
        var v = value.Trim();
        if (v[0] == '#')
        {
            var hex = v.AsSpan(1);
            // Short forms double each digit: "#f80" becomes "ff8800", and a fourth digit widens to
            // the alpha pair in the same way.
            if (hex.Length is 3 or 4)
            {
                Span<char> wide = stackalloc char[hex.Length * 2];
                for (var k = 0; k < hex.Length; k++) wide[2 * k] = wide[2 * k + 1] = hex[k];
                return Color.TryParseHex(new string(wide), out color);
            }
            return (hex.Length is 6 or 8) && Color.TryParseHex(v, out color);
        }
        switch (v.ToLowerInvariant())
        {
            case "black": color = new Color(0f, 0f, 0f); return true;
            case "white": color = new Color(1f, 1f, 1f); return true;
            case "red": color = new Color(1f, 0f, 0f); return true;
            case "green": color = new Color(0f, 1f, 0f); return true;
            case "blue": color = new Color(0f, 0f, 1f); return true;
            case "yellow": color = new Color(1f, 1f, 0f); return true;
            case "orange": color = new Color(1f, 0.5f, 0f); return true;
            case "purple": color = new Color(0.627f, 0.125f, 0.941f); return true;
            case "grey" or "gray": color = new Color(0.5f, 0.5f, 0.5f); return true;
            default: return false;
        }
    }

    /// <summary>
    /// Returns true when the tag is consumed, even if it had no effect, and false when it must be
    /// shown as text. Values are parsed before the state is touched, so a refused tag leaves the
    /// styles unchanged.
    /// </summary>
    private static bool Apply(in Tag tag, State state, ParsedText into, string source, ref bool noparse)
    {
        var name = tag.Name;
        // TryReadTag gives this name to the <#RRGGBB> form and strips the '#', which is put back
        // for parsing. The colour goes on the same list as <color>, so </color> closes it.
        if (name == "#")
        {
            if (!TryParseColor("#" + tag.Value, out var shortColor)) return Bad(tag, source);
            state.Colors.Add(shortColor);
            return true;
        }
        switch (name)
        {
            // These flags are depth counters: after "<b><b>x</b>" the count is 1 and text stays
            // bold. A stray closing tag leaves the count at 0, so it can't cancel a later opening
            // one.
            case "b": state.Bold += tag.Closing ? (state.Bold > 0 ? -1 : 0) : 1; return true;
            case "i": state.Italic += tag.Closing ? (state.Italic > 0 ? -1 : 0) : 1; return true;
            case "u": state.Underline += tag.Closing ? (state.Underline > 0 ? -1 : 0) : 1; return true;
            case "s": state.Strike += tag.Closing ? (state.Strike > 0 ? -1 : 0) : 1; return true;
            case "nobr": state.NoBreak += tag.Closing ? (state.NoBreak > 0 ? -1 : 0) : 1; return true;
            case "br":
                if (!tag.Closing) into.Append('\n', state.Current);
                return true;
            case "noparse":
                if (!tag.Closing) noparse = true;
                return true;
            case "color":
                if (tag.Closing) { Pop(state.Colors); return true; }
                if (!TryParseColor(tag.Value, out var c)) return Bad(tag, source);
                state.Colors.Add(c);
                return true;
            case "size":
                if (tag.Closing) { Pop(state.Sizes); return true; }
                if (!TryParseSize(tag.Value, out var size)) return Bad(tag, source);
                state.Sizes.Add(size);
                return true;
            case "align":
                if (tag.Closing) { Pop(state.Aligns); return true; }
                // Inherit doubles as the mark for an unrecognised value, so it can't be asked for
                // by a tag. Justified and flush are accepted but align left.
                var align = (tag.Value ?? "").Trim().ToLowerInvariant() switch
                {
                    "left" or "justified" or "flush" => TextHorizontalAlign.Left,
                    "center" => TextHorizontalAlign.Center,
                    "right" => TextHorizontalAlign.Right,
                    _ => TextHorizontalAlign.Inherit,
                };
                if (align == TextHorizontalAlign.Inherit) return Bad(tag, source);
                state.Aligns.Add(align);
                return true;
            case "link":
                if (tag.Closing) { state.CloseLink(into); return true; }
                // The id attribute counts only when the tag has no '=' of its own; an empty
                // <link=""> has a value and is refused.
                var id = tag.Value ?? tag.Attribute("id");
                if (string.IsNullOrEmpty(id)) return Bad(tag, source);
                // The index from AddLink is kept on the list, both to close the span later and to
                // mark the characters inside it through Current.
                state.Links.Add(into.AddLink(id, into.Length));
                return true;
            case "sprite":
                if (tag.Closing) return true;
                return AddSprite(tag, state, into, source);
            default:
                // Well-formed but unknown (or not supported here): dropped.
                return true;
        }
    }

    private static bool AddSprite(in Tag tag, State state, ParsedText into, string source)
    {
        var spriteName = tag.Attribute("name") ?? tag.Value;
        if (string.IsNullOrEmpty(spriteName)) return Bad(tag, source);
        var tintText = tag.Attribute("tint");
        var tint = tintText is "1" || string.Equals(tintText, "true", StringComparison.OrdinalIgnoreCase);
        Color? spriteColor = null;
        // A bad colour only loses the colour; the sprite is still added and the tag consumed.
        if (tag.Attribute("color") is { } colorText)
        {
            if (TryParseColor(colorText, out var sc)) spriteColor = sc;
            else Log.Warning($"[RichTextParser] Bad sprite colour '{colorText}' in \"{Excerpt(source)}\"; drawn untinted");
        }
        // The sprite must be added before its placeholder character, because into.Length is then
        // the position that character will take.
        into.AddSprite(new RichTextSprite(spriteName, into.Length, tint, spriteColor));
        into.Append(ParsedText.SpriteChar, state.Current);
        return true;
    }

    /// <summary>
    /// Splits a size into a kind and a number: "150%" and "1.5em" both give Relative 1.5, "+4"
    /// gives Offset 4, "-4" gives Offset -4, and "20px" or "20" gives Absolute 20.
    /// </summary>
    private static bool TryParseSize(string? value, out (TextSizeKind Kind, float Value) size)
    {
        size = default;
        if (string.IsNullOrWhiteSpace(value)) return false;
        var v = value.Trim();
        var kind = TextSizeKind.Absolute;
        var scale = 1f;
        // Suffixes are tested before the sign, so "+50%" is Relative 0.5 and not an offset.
        if (v.EndsWith('%')) { kind = TextSizeKind.Relative; scale = 0.01f; v = v[..^1]; }
        else if (v.EndsWith("em", StringComparison.OrdinalIgnoreCase)) { kind = TextSizeKind.Relative; v = v[..^2]; }
        else if (v.EndsWith("px", StringComparison.OrdinalIgnoreCase)) v = v[..^2];
        else if (v.StartsWith('+') || v.StartsWith('-')) kind = TextSizeKind.Offset;
        if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || !float.IsFinite(n)) return false;
        // Only offsets may be negative; "-50%" and "-4px" are refused.
        if (kind != TextSizeKind.Offset && n < 0f) return false;
        size = (kind, n * scale);
        return true;
    }

    /// <summary>
    /// The result is false in each case, so that callers can warn and refuse the tag in one return.
    /// </summary>
    private static bool Bad(in Tag tag, string source)
    {
        Log.Warning($"[RichTextParser] Bad <{tag.Name}> value '{tag.Value}' in \"{Excerpt(source)}\"; shown as text");
        return false;
    }

    private static string Excerpt(string s) => s.Length <= 60 ? s : s[..57] + "...";

    private static void Pop<T>(List<T> list)
    {
        if (list.Count > 0) list.RemoveAt(list.Count - 1);
    }

    /// <summary>Reads "&lt;name[=value] [key=value ...]&gt;" starting at '&lt;'; false for anything that is not tag syntax.</summary>
    private static bool TryReadTag(string s, int start, out int end, out Tag tag)
    {
        tag = default;
        end = -1;
        var limit = Math.Min(s.Length, start + MaxTagLength);
        for (var k = start + 1; k < limit; k++)
        {
            var ch = s[k];
            if (ch == '>') { end = k; break; }
            // Another '<' or a line break before the '>' ends the attempt, so in "a < b <i>" the
            // first '<' becomes text and <i> is still read on its own. Quotes aren't considered
            // here: a '>' inside a quoted value ends the tag.
            if (ch is '<' or '\n') return false;
        }
        if (end < 0) return false;
        var content = s.AsSpan(start + 1, end - start - 1);
        if (content.IsEmpty) return false;
        var pos = 0;
        var closing = content[0] == '/';
        if (closing) pos++;
        if (pos >= content.Length) return false;
        if (content[pos] == '#' && !closing)
        {
            tag = new Tag("#", false, content[(pos + 1)..].ToString(), null);
            return true;
        }
        if (!char.IsAsciiLetter(content[pos])) return false;
        var nameStart = pos;
        while (pos < content.Length && (char.IsAsciiLetterOrDigit(content[pos]) || content[pos] is '_' or '-')) pos++;
        var name = content[nameStart..pos].ToString().ToLowerInvariant();
        string? value = null;
        if (pos < content.Length && content[pos] == '=')
        {
            pos++;
            if (!ReadValue(content, ref pos, out value)) return false;
        }
        List<KeyValuePair<string, string>>? attributes = null;
        while (pos < content.Length)
        {
            // Whitespace must separate the name, its value and each attribute, so
            // <sprite="x"tint=1> is not a tag. Trailing whitespace before the '>' is allowed.
            if (!char.IsWhiteSpace(content[pos])) return false;
            while (pos < content.Length && char.IsWhiteSpace(content[pos])) pos++;
            if (pos >= content.Length) break;
            var keyStart = pos;
            while (pos < content.Length && (char.IsAsciiLetterOrDigit(content[pos]) || content[pos] is '_' or '-')) pos++;
            if (pos == keyStart) return false;
            var key = content[keyStart..pos].ToString().ToLowerInvariant();
            // A key without '=' is kept with an empty value, which for tint means off.
            var attrValue = "";
            if (pos < content.Length && content[pos] == '=')
            {
                pos++;
                if (!ReadValue(content, ref pos, out attrValue)) return false;
            }
            (attributes ??= new()).Add(new(key, attrValue));
        }
        tag = new Tag(name, closing, value, attributes);
        return true;
    }

    /// <summary>
    /// Expects pos just after the '=' and leaves it just after the value, past any closing quote. A
    /// missing value reads as empty; only an unclosed quote fails. Unquoted values run to the next
    /// whitespace.
    /// </summary>
    private static bool ReadValue(ReadOnlySpan<char> content, ref int pos, out string value)
    {
        value = "";
        if (pos >= content.Length) return true;
        var q = content[pos];
        if (q is '"' or '\'')
        {
            var close = content[(pos + 1)..].IndexOf(q);
            if (close < 0) return false;
            value = content.Slice(pos + 1, close).ToString();
            // IndexOf counts from after the opening quote, so the two quotes are added: for "ab"
            // in quotes, close is 2 and pos moves by 4.
            pos += close + 2;
            return true;
        }
        var start = pos;
        while (pos < content.Length && !char.IsWhiteSpace(content[pos])) pos++;
        value = content[start..pos].ToString();
        return true;
    }

    /// <summary>
    /// Value is null when the tag had no '=' and empty when nothing followed it. Names and keys are
    /// stored in lower case, so Attribute needs a lower-case key; the first of duplicate keys wins.
    /// </summary>
    private readonly record struct Tag(string Name, bool Closing, string? Value, List<KeyValuePair<string, string>>? Attributes)
    {
        public string? Attribute(string key)
        {
            if (Attributes is null) return null;
            foreach (var kv in Attributes)
                if (kv.Key == key) return kv.Value;
            return null;
        }
    }

    /// <summary>
    /// Each list is a stack whose last entry is in force. The kinds are independent, so overlapping
    /// tags such as "&lt;b&gt;&lt;i&gt;&lt;/b&gt;&lt;/i&gt;" close correctly in either order.
    /// </summary>
    private sealed class State
    {
        public readonly List<Color> Colors = new();
        public readonly List<(TextSizeKind Kind, float Value)> Sizes = new();
        public readonly List<TextHorizontalAlign> Aligns = new();
        public readonly List<int> Links = new();
        public int Bold, Italic, Underline, Strike, NoBreak;

        /// <summary>
        /// Builds a snapshot for each appended character. With nothing open it holds no colour, the
        /// Base size, link -1 and Inherit, leaving those choices to the text's own settings.
        /// </summary>
        public TextStyle Current
        {
            get
            {
                var styles = FontStyles.Normal;
                if (Bold > 0) styles |= FontStyles.Bold;
                if (Italic > 0) styles |= FontStyles.Italic;
                if (Underline > 0) styles |= FontStyles.Underline;
                if (Strike > 0) styles |= FontStyles.Strikethrough;
                var size = Sizes.Count > 0 ? Sizes[^1] : (TextSizeKind.Base, 0f);
                return new TextStyle(
                    Colors.Count > 0 ? Colors[^1] : null,
                    styles,
                    size.Item1,
                    size.Item2,
                    Links.Count > 0 ? Links[^1] : -1,
                    NoBreak > 0,
                    Aligns.Count > 0 ? Aligns[^1] : TextHorizontalAlign.Inherit);
            }
        }

        /// <summary>
        /// Closes the innermost open link at the current length, an exclusive end; later characters
        /// belong to the enclosing link again, if there is one.
        /// </summary>
        public void CloseLink(ParsedText into)
        {
            if (Links.Count == 0) return;
            into.CloseLink(Links[^1], into.Length);
            Links.RemoveAt(Links.Count - 1);
        }

        public void CloseLinks(ParsedText into)
        {
            while (Links.Count > 0) CloseLink(into);
        }
    }
}
