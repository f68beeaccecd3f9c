/*
 * Checks how marked-up text is split into visible characters, their styles, sprites and links. The
 * style tests turn the parser's result into one compact string through Describe, so that a whole
 * parse can be compared at a glance. The others read the text, sprites, links or logged warnings
 * directly.
 */
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

public sealed class RichTextParserTests : UITestBase
{
    // Each visible character written as itself, with the styles that apply: B bold, U underline, and colour / size.
    private static string Describe(ParsedText p)
    {
        var parts = new List<string>();
        // Starts as null, which differs from even an empty tag, so non-empty text always opens
        // with a bracket such as "[]".
        string? last = null;
        for (var i = 0; i < p.Length; i++)
        {
            var s = p.StyleAt(i);
            var tag = (s.Color is { } c ? c.ToHex() : "") + ((s.Styles & FontStyles.Bold) != 0 ? "B" : "")
                      + ((s.Styles & FontStyles.Underline) != 0 ? "U" : "")
                      + (s.SizeKind == TextSizeKind.Base ? "" : $"{s.SizeKind}{s.SizeValue:0.##}");
            // A bracket is written only where the style changes: bold "ab" followed by a plain "c"
            // becomes "[B]ab[]c".
            if (tag != last)
            {
                parts.Add($"[{tag}]");
                last = tag;
            }
            parts.Add(p.Chars[i].ToString());
        }
        return string.Concat(parts);
    }

    /// <summary>
    /// A closing tag brings back the enclosing value, and tags may close out of order: in
    /// &lt;u&gt;&lt;b&gt;x&lt;/u&gt;y&lt;/b&gt; the y stays bold. What does not form a tag stays as
    /// text, while a closing tag without a partner vanishes.
    /// </summary>
    [Theory]
    [InlineData("plain", "[]plain")]
    [InlineData("<b>A<color=#FF0000>b<size=50%>c</size></color>d</b>e", "[B]A[#FF0000B]b[#FF0000BRelative0.5]c[B]d[]e")]
    [InlineData("<color=red>r<color=#00FF0080>g</color>r</color>", "[#FF0000]r[#00FF0080]g[#FF0000]r")]
    [InlineData("<#00F>x", "[#0000FF]x")]
    [InlineData("<size=40>a<size=+8>b</size></size>", "[Absolute40]a[Offset8]b")]
    [InlineData("<u><b>x</u>y</b>", "[BU]x[B]y")]
    [InlineData("a<br>b", "[]a\nb")]
    [InlineData("a\\nb", "[]a\nb")]
    [InlineData("5 < 7 and 9 > 3", "[]5 < 7 and 9 > 3")]
    [InlineData("<b", "[]<b")]
    [InlineData("<>", "[]<>")]
    [InlineData("\\<b>not bold", "[]<b>not bold")]
    [InlineData("<noparse><b></noparse>x", "[]<b>x")]
    [InlineData("<mark=#FF000080>kept</mark>", "[]kept")]
    [InlineData("</b>stray close", "[]stray close")]
    public void Tags_become_styles(string source, string expected)
    {
        Assert.Equal(expected, Describe(RichTextParser.Parse(source)));
    }

    [Theory]
    [InlineData("<color=#GG0000>x")]
    [InlineData("<color=>x")]
    [InlineData("<size=big>x")]
    public void Known_tags_with_bad_values_stay_as_text_with_a_warning(string source)
    {
        var p = RichTextParser.Parse(source);
        // The tag is not dropped, so the author of the text sees the mistake on screen as well as
        // in the log.
        Assert.Equal(source, p.Text);
        Assert.Contains(Logs.Messages, m => m.Message.Contains("[RichTextParser]"));
    }

    [Fact]
    public void Rich_text_off_keeps_tags_literally()
    {
        Assert.Equal("<b>x</b>", RichTextParser.Parse("<b>x</b>", richText: false).Text);
    }

    [Theory]
    [InlineData("Pay <sprite name=\"rub\"> now", "rub", false, null)]
    [InlineData("<sprite=usd>", "usd", false, null)]
    [InlineData("<sprite=\"Icons\" name=\"energy\" tint=1>", "energy", true, null)]
    [InlineData("<sprite name=star color=#F9C83C>", "star", false, "#F9C83C")]
    public void Sprite_tags_keep_name_and_tint(string source, string name, bool tint, string? color)
    {
        var p = RichTextParser.Parse(source);
        var s = Assert.Single(p.Sprites);
        Assert.Equal(name, s.Name);
        Assert.Equal(tint, s.Tint);
        Assert.Equal(color, s.Color?.ToHex());
        // A sprite takes up one placeholder character in the text, and CharIndex must point at it.
        Assert.Equal(ParsedText.SpriteChar, p.Chars[s.CharIndex]);
    }

    [Fact]
    public void Links_span_their_characters_and_close_at_the_end()
    {
        var p = RichTextParser.Parse("Read <link=\"rules\">the <b>rules</b></link> or <link=faq>FAQ");
        Assert.Equal("Read the rules or FAQ", p.Text);
        // The start is inclusive and the end exclusive: "the rules" begins at 5 and has 9
        // characters, so it ends at 14. The second link is never closed and therefore runs to the
        // text's end at 21.
        Assert.Equal([new RichTextLink("rules", 5, 14), new RichTextLink("faq", 18, 21)], p.Links);
        Assert.Equal(0, p.StyleAt(6).LinkIndex);
        // Index 15 is in the " or " between the links, where -1 stands for no link.
        Assert.Equal(-1, p.StyleAt(15).LinkIndex);
    }
}
