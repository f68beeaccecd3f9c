namespace ZorodeCards.Interfaces;

/// <summary>The player's owned zorode cards, the district-start snapshots and the gang preset; at most one card per id.</summary>
public interface IZorodesStorage : IPlayerDataStorage, ICloudSaveTrigger
{
    event Action OnZorodeCardsChanged;

    event Action OnDistrictStartZorodeCardsChanged;

    IReadOnlyList<ZorodeCard> ZorodeCards { get; }

    IReadOnlyList<int> GangPreset { get; }

    bool HasZorodeCard(int id);

    /// <summary>The owned card with that id, or null.</summary>
    ZorodeCard? GetZorodeCard(int id);

    /// <summary>Puts the card in the place of the owned card of its id, or appends it.</summary>
    void AddOrReplaceCard(ZorodeCard card);

    void AddOrReplaceCards(List<ZorodeCard> cards);

    void RemoveCard(int id);

    void RemoveCard(ZorodeCard card);

    /// <summary>Stores copies of every owned card under the district, replacing an earlier snapshot.</summary>
    void SaveDistrictStartZorodeCards(int districtIndex);

    List<ZorodeCard> GetDistrictStartZorodeCards(int districtIndex);

    bool ContainsDistrictStartZorodeCards(int districtIndex);

    void ClearGangPreset();

    void SetGangPreset(List<int> preset);
}
