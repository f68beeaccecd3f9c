namespace Zorodes.Engine.UI;

/// <summary>
/// Text after its tags are read: the visible characters (a line break as '\n', an inline sprite as U+FFFC),
/// the style of each, and the sprites and links found. Reused between parses to avoid garbage.
/// </summary>
public sealed class ParsedText
{
    public const char SpriteChar = '\uFFFC';

    private char[] _chars = new char[32];
    private int[] _styleOf = new int[32];
    private readonly List<TextStyle> _styles = new();
    private readonly Dictionary<TextStyle, int> _styleIndex = new();
    private readonly List<RichTextSprite> _sprites = new();
    private readonly List<RichTextLink> _links = new();
    private string? _text;

    public int Length { get; private set; }

    public ReadOnlySpan<char> Chars => _chars.AsSpan(0, Length);

    /// <summary>The visible characters as a string (made on first use).</summary>
    public string Text => _text ??= new string(_chars, 0, Length);

    public IReadOnlyList<TextStyle> Styles => _styles;
    public IReadOnlyList<RichTextSprite> Sprites => _sprites;
    public IReadOnlyList<RichTextLink> Links => _links;

    public TextStyle StyleAt(int index) => _styles[_styleOf[index]];

    public int StyleIndexAt(int index) => _styleOf[index];

    /// <summary>The sprite drawn at a U+FFFC character, or -1.</summary>
    public int SpriteIndexAt(int charIndex)
    {
        for (var i = 0; i < _sprites.Count; i++)
            if (_sprites[i].CharIndex == charIndex) return i;
        return -1;
    }

    internal void Clear()
    {
        Length = 0;
        _styles.Clear();
        _styleIndex.Clear();
        _sprites.Clear();
        _links.Clear();
        _text = null;
    }

    internal void Append(char c, in TextStyle style)
    {
        if (Length == _chars.Length)
        {
            Array.Resize(ref _chars, Length * 2);
            Array.Resize(ref _styleOf, Length * 2);
        }
        if (!_styleIndex.TryGetValue(style, out var si))
        {
            si = _styles.Count;
            _styles.Add(style);
            _styleIndex[style] = si;
        }
        _chars[Length] = c;
        _styleOf[Length] = si;
        Length++;
        _text = null;
    }

    internal void AddSprite(RichTextSprite sprite) => _sprites.Add(sprite);

    internal int AddLink(string id, int start)
    {
        _links.Add(new RichTextLink(id, start, start));
        return _links.Count - 1;
    }

    internal void CloseLink(int index, int end)
    {
        var l = _links[index];
        _links[index] = l with { End = end };
    }
}
