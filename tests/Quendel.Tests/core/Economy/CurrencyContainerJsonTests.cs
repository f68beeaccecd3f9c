/*
 * Checks the saved form of a currency container and how older or damaged forms are read back. The
 * tests go through SaveFormat and compare either the exact text or the entries and warnings after
 * loading. The dictionary key decides an entry's type, and a missing dictionary loads as an empty
 * container.
 */
using Quendel.Tests.Scheduling;

namespace Quendel.Tests.Economy;

public sealed class CurrencyContainerJsonTests : FrameTestBase
{
    [Fact]
    public void SavedFormIsADictOfNamedEntries()
    {
        var c = CurrencyContainer.RUB_USD(150, 0);
        // The zero USD entry must be written as well, and entries keep the order they were added
        // in.
        c.Set(new Currency(EItemType.Energy, 30));

        var json = SaveFormat.Write(c);

        Assert.Equal("{\"dict\":{\"RUB\":{\"type\":\"RUB\",\"amount\":150},\"USD\":{\"type\":\"USD\",\"amount\":0},\"Energy\":{\"type\":\"Energy\",\"amount\":30}}}", json);
        var back = SaveFormat.Read<CurrencyContainer>(json);
        Assert.Equal(new[] { EItemType.RUB, EItemType.USD, EItemType.Energy }, back.dict.Keys);
        Assert.True(back == c);
    }

    [Fact]
    public void MigratedEntriesWithNumericTypesLoad()
    {
        // Types may be stored as numbers: 1 reads as RUB and 5 as Energy. They agree with their
        // keys, so nothing is logged.
        var c = SaveFormat.Read<CurrencyContainer>("{\"dict\":{\"RUB\":{\"type\":1,\"amount\":9},\"Energy\":{\"type\":5,\"amount\":7}}}");

        Assert.Equal(new Currency(EItemType.Energy, 7), c.Get(EItemType.Energy));
        Assert.Equal(2, c.Count);
        Assert.Empty(Logs.Messages);
    }

    [Fact]
    public void EntryFiledUnderTheWrongTypeIsKeptUnderItsKey()
    {
        var c = SaveFormat.Read<CurrencyContainer>("{\"dict\":{\"USD\":{\"type\":\"RUB\",\"amount\":4}}}");

        // The key wins over the type inside the entry, so the amount of 4 counts as USD.
        Assert.Equal(new Currency(EItemType.USD, 4), c.Get(EItemType.USD));
        Assert.False(c.Has(EItemType.RUB));
        Assert.Contains("[CurrencyContainer]", Assert.Single(Logs.Warnings));
    }

    [Theory]
    [InlineData("{\"dict\":null}")]
    [InlineData("{}")]
    public void MissingDictLoadsEmpty(string json)
    {
        var c = SaveFormat.Read<CurrencyContainer>(json);

        Assert.Equal(0, c.Count);
        Assert.True(c.isZero);
    }

    [Fact]
    public void ContainerInsideAModelReplacesItsDefault()
    {
        var model = SaveFormat.Read<Holder>("{\"Currencies\":{\"dict\":{\"Seeds\":{\"type\":\"Seeds\",\"amount\":3}}}}");

        // The default already holds RUB and USD. Only Seeds may remain, so loading has to replace
        // the container and not merge into it.
        Assert.Equal(new[] { EItemType.Seeds }, model.Currencies.dict.Keys);
    }

    public sealed class Holder
    {
        public CurrencyContainer Currencies = CurrencyContainer.Zero;
    }
}
