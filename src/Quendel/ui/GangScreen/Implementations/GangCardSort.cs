namespace GangScreen.Implementations;

/// <summary>The gang screen's orders; every key descending, and the sorts are stable so equal cards keep the storage's order.</summary>
public static class GangCardSort
{
    public static List<ZorodeCard> Sort(IEnumerable<ZorodeCard> cards, EZorodeSortType type) =>
        Sort(cards, type, static c => c.Rarity, static c => c.eDPS);

    /// <param name="rarity">The card's template rarity.</param>
    /// <param name="eDPS">The card's effective damage per second at its level.</param>
    public static List<ZorodeCard> Sort(IEnumerable<ZorodeCard> cards, EZorodeSortType type, Func<ZorodeCard, ERarity> rarity, Func<ZorodeCard, int> eDPS)
    {
        var list = cards.ToList();
        return type switch
        {
            EZorodeSortType.Rarity => list.OrderByDescending(c => (int)rarity(c)).ThenByDescending(static c => c.rank)
                .ThenByDescending(static c => c.level).ThenByDescending(eDPS).ThenByDescending(static c => c.ID).ToList(),
            EZorodeSortType.Power => list.OrderByDescending(eDPS).ThenByDescending(c => (int)rarity(c))
                .ThenByDescending(static c => c.rank).ThenByDescending(static c => c.level).ToList(),
            EZorodeSortType.Newest => Enumerable.Reverse(list).ToList(),
            _ => ZorodeCard.SortZorodeCards(list),
        };
    }
}
