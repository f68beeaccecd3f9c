/*
 * Resolves a box into the catalogue records it yields and leaves granting them to the caller. The
 * id overload looks the box up and hands it to the record overload, which raises the event, checks
 * the payload and takes the weighted or the fixed path. A null result means the box could not be
 * opened; an empty list means it opened but no id was found.
 */
namespace Rewards.Implementations;

/// <summary>Opens a box: every payload entry of a fixed box, or OpensAmount weighted draws; each opening is reported first.</summary>
public sealed class LootboxController : ILootboxController
{
    private readonly ILootboxDataProvider _catalogue;

    public LootboxController(ILootboxDataProvider catalogue) => _catalogue = catalogue;

    public event Action<LootboxDetails>? OnLootboxOpened;

    public List<RewardContainer>? OpenLootbox(string lootboxId, EMechanicName mechanic, EMechanicDetail detail) =>
        _catalogue.WithId(lootboxId) is { } box ? OpenLootbox(box, mechanic, detail) : null;

    public List<RewardContainer>? OpenLootbox(RewardContainer lootboxData, EMechanicName mechanic, EMechanicDetail detail, bool fireEvent = true)
    {
        // Raised ahead of the payload check, so listeners also hear of a box that then yields
        // null.
        if (fireEvent && OnLootboxOpened is { } opened)
            opened(new LootboxDetails { MechanicName = mechanic, MechanicDetail = detail, ObjectName = lootboxData.Id, LootboxName = lootboxData.Id });
        if (lootboxData.Payload is not { Count: > 0 } payload)
        {
            Log.Error("Lootbox " + lootboxData.Id + " has no payload.");
            return null;
        }
        var result = new List<RewardContainer>();
        if (lootboxData.Weights is { Count: > 0 } weights)
        {
            if (weights.Count != payload.Count)
            {
                Log.Error("Lootbox " + lootboxData.Id + " has invalid payload or weights.");
                return null;
            }
            // An empty or unknown draw is dropped without a redraw, so an OpensAmount of 3 can
            // yield fewer than 3 records.
            for (var i = 0; i < lootboxData.OpensAmount; i++)
            {
                var id = MRandom.WeightedRandom(lootboxData);
                if (id.Length > 0 && _catalogue.WithId(id) is { } picked) result.Add(picked);
            }
            return result;
        }
        foreach (var id in payload)
            if (_catalogue.WithId(id) is { } record) result.Add(record);
        return result;
    }
}
