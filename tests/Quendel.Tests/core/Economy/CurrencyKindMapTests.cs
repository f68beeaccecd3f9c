/*
 * Pins the conversion between item types and collectable kinds in both directions. The two
 * theories are not mirror images: Exp and Authority become None on the way to a collectable, yet
 * those collectables convert back to their own item types, so a round trip that starts from such
 * an item type loses it.
 */
namespace Quendel.Tests.Economy;

public sealed class CurrencyKindMapTests
{
    [Theory]
    [InlineData(EItemType.RUB, Collectable.RUB)]
    [InlineData(EItemType.USD, Collectable.USD)]
    [InlineData(EItemType.Seeds, Collectable.Seeds)]
    [InlineData(EItemType.Energy, Collectable.Energy)]
    [InlineData(EItemType.Exp, Collectable.None)]
    [InlineData(EItemType.Authority, Collectable.None)]
    [InlineData(EItemType.None, Collectable.None)]
    [InlineData((EItemType)77, Collectable.None)]
    public void ItemTypesMapByMeaningNotByNumber(EItemType type, Collectable expected)
    {
        // The row cast from 77 expects None, so a number without a mapping must fall back instead
        // of throwing or being cast across.
        Assert.Equal(expected, CurrencyKindMap.ToCollectable(type));
    }

    [Theory]
    [InlineData(Collectable.USD, EItemType.USD)]
    [InlineData(Collectable.RUB, EItemType.RUB)]
    [InlineData(Collectable.Exp, EItemType.Exp)]
    [InlineData(Collectable.Energy, EItemType.Energy)]
    [InlineData(Collectable.Authority, EItemType.Authority)]
    [InlineData(Collectable.Seeds, EItemType.Seeds)]
    [InlineData(Collectable.None, EItemType.None)]
    public void CollectablesMapBackToTheirItemType(Collectable kind, EItemType expected)
    {
        Assert.Equal(expected, CurrencyKindMap.ToItemType(kind));
    }
}
