/*
 * Pins the exact results of extension methods for text cutting, colour tags, vectors, version
 * packing, streams, list printing, object cloning and dumping. The tests are independent of one
 * another and share no state. The stream tests fix one byte format for both writing and reading,
 * so a change to one side alone breaks the round trip. The clone and dump tests work on two small
 * nested classes, a base and a derived one, which mix properties, fields, a list and an indexer.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.SharedUtilities;

public sealed class VornExtensionsTests
{
    /// <summary>
    /// The limit counts the characters kept and the two dots come on top, so "abcdef" cut at 3
    /// gives five characters. A text no longer than the limit stays as it is, which is why the
    /// empty text gets no dots at 0. A negative limit turns cutting off.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 3, "abc..")]
    [InlineData("abcdef", 6, "abcdef")]
    [InlineData("abcdef", 10, "abcdef")]
    [InlineData("abcdef", -1, "abcdef")]
    [InlineData("abcdef", 0, "..")]
    [InlineData("", 0, "")]
    public void LongTextsAreCutAndGetTwoDots(string text, int max, string expected)
    {
        Assert.Equal(expected, text.LimitTextLengthWithDots(max));
    }

    /// <summary>
    /// Components are clamped to 0..1, scaled by 255 and rounded: 0.5 becomes 127.5 and then 128,
    /// written 80, while 2 gives FF and -1 gives 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, "<color=#FF0000>x</color>")]
    [InlineData(1f, 0f, 0f, 0f, "<color=#FF0000>x</color>")]
    [InlineData(0.2078f, 0.7686f, 0.4157f, 1f, "<color=#35C46A>x</color>")]
    [InlineData(2f, -1f, 0.5f, 1f, "<color=#FF0080>x</color>")]
    public void ColourSpansCarryTheRgbInUpperCaseHexWithoutAlpha(float r, float g, float b, float a, string expected)
    {
        Assert.Equal(expected, "x".Color(new Color(r, g, b, a)));
    }

    [Fact]
    public void SetAReplacesOnlyAlphaAndAddShiftsEveryComponent()
    {
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.5f), new Color(0.1f, 0.2f, 0.3f, 1f).SetA(0.5f));
        Assert.Equal(new Vector2(1.5f, -0.5f), new Vector2(1f, -1f).Add(0.5f));
        Assert.Equal(new Vector3(3f, 4f, 5f), new Vector3(1f, 2f, 3f).Add(2f));
    }

    /// <summary>
    /// The parts are weighted by 1e9, 1e6, 1e3 and 1, and Version reports a missing part as -1. So
    /// "1.38.0" is 1,038,000,000 - 1, and "2.0" loses 1,001. A major part of 3 exceeds the int
    /// range and wraps to 3,000,000,000 - 2^32, so the order of versions no longer holds there.
    /// </summary>
    [Theory]
    [InlineData("1.38.0", 1_037_999_999)]
    [InlineData("1.2.3.4", 1_002_003_004)]
    [InlineData("2.0", 1_999_998_999)]
    [InlineData("3.0.0.0", -1_294_967_296)]
    public void VersionsPackIntoOneIntWithMissingPartsAsMinusOne(string version, int expected)
    {
        Assert.Equal(expected, Version.Parse(version).IntValue());
    }

    [Fact]
    public void NewerVersionsCompareGreater()
    {
        // The missing fourth part takes 1 from both sides, so it cannot turn the order round:
        // 1,037,999,999 against 1,037,008,999.
        Assert.True(Version.Parse("1.38.0").IntValue() > Version.Parse("1.37.9").IntValue());
        Assert.True(Version.Parse("1.29.0").IntValue() > Version.Parse("1.28.99").IntValue());
    }

    /// <summary>
    /// The prefix counts bytes, not characters: the single Cyrillic letter takes two bytes in UTF-8
    /// and is stored with length 2.
    /// </summary>
    [Theory]
    [InlineData("ab", new byte[] { 2, 0, 0, 0, 97, 98 })]
    [InlineData("", new byte[] { 0, 0, 0, 0 })]
    [InlineData("ф", new byte[] { 2, 0, 0, 0, 0xD1, 0x84 })]
    public void StringsAreALittleEndianByteCountThenUtf8(string text, byte[] bytes)
    {
        using var written = new MemoryStream();
        written.WriteString(text);
        Assert.Equal(bytes, written.ToArray());

        using var read = new MemoryStream(bytes);
        Assert.Equal(text, read.ReadString());
    }

    [Theory]
    [InlineData(-2, new byte[] { 0xFE, 0xFF, 0xFF, 0xFF })]
    [InlineData(0x01020304, new byte[] { 4, 3, 2, 1 })]
    public void IntsAreFourBytesLeastSignificantFirst(int value, byte[] bytes)
    {
        using var written = new MemoryStream();
        written.WriteInt32(value);
        Assert.Equal(bytes, written.ToArray());
        Assert.Equal(value, new MemoryStream(bytes).ReadInt32());
    }

    [Fact]
    public void AShortStringBodyLeavesTheMissingBytesZeroAndABrokenLengthThrows()
    {
        // The length promises three bytes and one follows, so the rest of the buffer stays zero
        // and becomes two NUL characters. A cut-off length throws instead, and so does a length of
        // -1.
        Assert.Equal("a\0\0", new MemoryStream([3, 0, 0, 0, 97]).ReadString());
        Assert.Throws<EndOfStreamException>(() => new MemoryStream([1, 0]).ReadInt32());
        Assert.Throws<InvalidDataException>(() => new MemoryStream([0xFF, 0xFF, 0xFF, 0xFF]).ReadString());
    }

    [Theory]
    [InlineData(null, "List { NULL }")]
    [InlineData(new string[0], "List(count:0) {  }")]
    [InlineData(new[] { null, "a" }, "List(count:2) { NULL;a }")]
    [InlineData(new[] { "a", "b", "c" }, "List(count:3) { a;b;c }")]
    public void ListStringsNameMissingItems(string?[]? items, string expected)
    {
        Assert.Equal(expected, items.ToListString(s => s!));
    }

    /// <summary>
    /// The indexer takes an argument, so it has no single value to copy or print; cloning must cope
    /// with it and the dump leaves it out.
    /// </summary>
    private class Shape
    {
        public string? Name { get; set; }
        public List<int> Sizes { get; set; } = new();
        public Shape? Inner;
        public int this[int i] => i;
    }

    private sealed class Circle : Shape
    {
        public float Radius;
    }

    [Fact]
    public void DeepCloneCopiesTheWholeGraphKeepingRuntimeTypes()
    {
        var original = new Shape { Name = "outer", Sizes = { 1, 2 }, Inner = new Circle { Name = "inner", Radius = 2.5f } };

        // Changing the copy's list and inner object shows that neither is shared with the
        // original. Inner is declared as Shape but must come back as Circle, or Radius would be
        // lost.
        var copy = original.DeepClone()!;
        copy.Sizes.Add(3);
        copy.Inner!.Name = "changed";

        Assert.Equal(new[] { 1, 2 }, original.Sizes);
        Assert.Equal("inner", original.Inner!.Name);
        Assert.Equal(2.5f, Assert.IsType<Circle>(copy.Inner).Radius);
        Assert.Null(((Shape?)null).DeepClone());
    }

    [Fact]
    public void DumpListsPropertiesThenFieldsWithNullForMissingValues()
    {
        var dump = new Circle { Name = null, Sizes = { 4 }, Radius = 1.5f }.DumpPropsFields();
        // Properties come before fields, and the derived class's own Radius before the inherited
        // Inner. The list appears as its type name because values are printed with ToString, not
        // expanded.
        Assert.Equal(
            "Type: Circle\nName: NULL\nSizes: System.Collections.Generic.List`1[System.Int32]\nRadius: 1.5\nInner: NULL",
            dump);
    }
}
