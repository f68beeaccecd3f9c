/*
 * Contract between the fuse screens and the exchange rules. Call InitializeSelection before
 * selecting, since cards outside it are refused and report zero counts; the points, payment and
 * missing-point queries then describe the current choice against the current target, and
 * ProcessExchange consumes that choice.
 */
namespace ZorodeFuse.Interfaces;

/// <summary>The fuse exchange: spare copies chosen for fuse points buy one random card of the target rarity.</summary>
public interface IZorodeFuseController
{
    bool IsFuseTriggerCompleted();

    string? GetFuseTriggerQuestId();

    bool HasCardsAvailableForFuse();

    List<ZorodeCard> GetCardsWithUnusedDuplicates(List<ZorodeCard> allCards);

    int GetAvailableCardCount(ZorodeCard card);

    ZorodeFuseData? GetPointsForRarity(ERarity rarity);

    void InitializeSelection(List<ZorodeCard> availableCards);

    void ChangeRarity(ERarity rarity);

    bool TrySelectCard(ZorodeCard card);

    bool TryDeselectCard(ZorodeCard card);

    void AutoSelectCards();

    void ResetSelection();

    Dictionary<ZorodeCard, int> GetSelectedCards();

    int GetSelectedCount(ZorodeCard card);

    int GetAvailableCountForSelection(ZorodeCard card);

    int GetCurrentPoints();

    ERarity GetCurrentRarity();

    float CalculatePaymentPrice();

    int CalculateMissingPoints();

    Task ProcessExchange();
}
