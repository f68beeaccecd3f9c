/*
 * Checks lookup in a table whose entries sit in a plain list, so one key can occur more than once.
 * Of fills that list directly, and the tests read the table back through Get, Count and Keys. Get
 * returns the value of the first match, or the value type's default when nothing matches.
 */
using Containers;

namespace Quendel.Tests.Containers;

public sealed class SerializableDictionaryTests
{
    private static SerializableDictionary<TKey, string> Of<TKey>(params (TKey key, string value)[] entries)
    {
        var table = new SerializableDictionary<TKey, string>();
        foreach (var (key, value) in entries) table.items.Add(new KeyValue<TKey, string>(key, value));
        return table;
    }

    [Fact]
    public void EmptyTableGivesTheDefault()
    {
        Assert.Null(Of<EItemType>().Get(EItemType.RUB));
        Assert.Equal(0, new SerializableDictionary<string, int>().Get("any"));
    }

    [Theory]
    [InlineData(EItemType.RUB, "first rub")]
    [InlineData(EItemType.USD, "usd")]
    [InlineData(EItemType.Seeds, null)]
    public void EnumKeysFindTheFirstEntryWithThatValue(EItemType key, string? expected)
    {
        var table = Of((EItemType.RUB, "first rub"), (EItemType.USD, "usd"), (EItemType.RUB, "second rub"));

        Assert.Equal(expected, table.Get(key));
    }

    [Fact]
    public void TextKeysCompareByContent()
    {
        var table = Of(("lottery", "a"), ("wheel", "b"));
        // Builds an equal string at run time as a separate object, so a lookup by reference would
        // miss it.
        var built = new string("lot".Concat("tery").ToArray());

        Assert.Equal("a", table.Get(built));
        Assert.Null(table.Get("Lottery"));
    }

    [Fact]
    public void CountAndKeysIncludeDuplicatesInEntryOrder()
    {
        var table = Of(("b", "1"), ("a", "2"), ("b", "3"));

        var keys = table.Keys;
        // Clearing the returned list must leave the table whole, so Keys has to hand out a copy.
        keys.Clear();

        Assert.Equal(3, table.Count);
        Assert.Equal(new[] { "b", "a", "b" }, table.Keys);
    }
}
