namespace ZorodeCards.Interfaces;

/// <summary>Where rewards add cards: duplicates raise the owned card's count, new ids are marked new.</summary>
public interface IZorodesController
{
    event Action<IReadOnlyList<ZorodeCard>> NewZorodesAdded;

    event Action<ZorodesDetails> OnZorodeAdded;

    IReadOnlyList<ZorodeCard> ZorodeCards { get; }

    IReadOnlyList<int> GangPreset { get; }

    /// <summary>Whether an owned card can be merged or levelled up now; follows the cards and the seeds from the first read.</summary>
    Reactive.IReadOnlyReactiveProperty<bool> CanImproveAny { get; }

    bool HasZorodeCard(int id);

    bool TryGetZorodeCard(int id, out ZorodeCard? card);

    /// <summary>Adds every card as one copy, then raises <see cref="NewZorodesAdded"/> once with the given list.</summary>
    void AddZorodeCards(List<ZorodeCard> cards, EMechanicDetail mechanic, string objectId);

    void AddZorodeCard(ZorodeCard card, EMechanicDetail mechanic, string objectId);

    void RemoveZorodeCard(int id, int count, bool forceRemove);

    /// <summary>
    /// Spends <paramref name="cost"/> through the payment service, then saves the card one level up and tells the
    /// trackers; false, with nothing changed, when the spend is refused.
    /// </summary>
    Task<bool> UpgradeCard(ZorodeCard card, CurrencyContainer cost);

    /// <summary>Saves the card one rank up for <paramref name="requiredCopies"/> copies, itself among them.</summary>
    void MergeCard(ZorodeCard card, int requiredCopies);
}
