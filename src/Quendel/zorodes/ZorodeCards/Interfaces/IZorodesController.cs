using Analytics.Data;
using ZorodeCards.Models;

namespace ZorodeCards.Interfaces;

/// <summary>Where rewards add cards: duplicates raise the owned card's count, new ids are marked new.</summary>
public interface IZorodesController
{
    event Action<IReadOnlyList<ZorodeCard>> NewZorodesAdded;

    event Action<ZorodesDetails> OnZorodeAdded;

    IReadOnlyList<ZorodeCard> ZorodeCards { get; }

    IReadOnlyList<int> GangPreset { get; }

    bool HasZorodeCard(int id);

    bool TryGetZorodeCard(int id, out ZorodeCard? card);

    /// <summary>Adds every card as one copy, then raises <see cref="NewZorodesAdded"/> once with the given list.</summary>
    void AddZorodeCards(List<ZorodeCard> cards, EMechanicDetail mechanic, string objectId);

    void AddZorodeCard(ZorodeCard card, EMechanicDetail mechanic, string objectId);

    void RemoveZorodeCard(int id, int count, bool forceRemove);
}
