/*
 * Holds the player's cards, a snapshot of them per district and the gang preset in one model.
 * Lookups go through IndexOf and additions through Put, so a card with a known ID replaces the
 * entry instead of adding a second one. Changes are passed to the base with InvokeOnChange; those
 * to cards and snapshots also raise an event of their own, while the gang preset has none.
 * OnValidateData repairs nulls in the model, and the other methods rely on that because they read
 * cards without checking.
 */
namespace ZorodeCards.Implementations;

/// <summary>The saved zorode collection; every change is saved at the end of the frame and uploaded to the cloud.</summary>
public sealed class ZorodesStorage : AbstractCloudSavePlayerDataStorage<ZorodesModel>, IZorodesStorage, LegacySave.Interfaces.IDistrictStartCards
{
    private static readonly ServiceForward<ZorodesStorage> _instance = new();

    /// <summary>The storage, or null before it exists (without a message).</summary>
    public static ZorodesStorage? Instance => _instance.HasValue ? _instance.Value : null;

    public event Action? OnZorodeCardsChanged;

    public event Action? OnDistrictStartZorodeCardsChanged;

    public IReadOnlyList<ZorodeCard> ZorodeCards => Model.ZorodeCards;

    public IReadOnlyList<int> GangPreset => Model.GangPreset;

    public bool HasZorodeCard(int id) => IndexOf(id) >= 0;

    public ZorodeCard? GetZorodeCard(int id)
    {
        var index = IndexOf(id);
        return index >= 0 ? Model.ZorodeCards[index] : null;
    }

    public void AddOrReplaceCard(ZorodeCard card)
    {
        Put(card);
        InvokeOnChange(this);
        OnZorodeCardsChanged?.Invoke();
    }

    /// <summary>
    /// Stores the whole batch before notifying, so listeners hear of it once and see the finished
    /// collection.
    /// </summary>
    public void AddOrReplaceCards(List<ZorodeCard> cards)
    {
        foreach (var card in cards) Put(card);
        InvokeOnChange(this);
        OnZorodeCardsChanged?.Invoke();
    }

    public void RemoveCard(int id)
    {
        var card = GetZorodeCard(id);
        if (card is null)
        {
            Log.Error(string.Format("Zorode card with id {0} not found", id));
            return;
        }
        RemoveCard(card);
    }

    public void RemoveCard(ZorodeCard card)
    {
        // List.Remove goes by the card type's own equality, not by ID as IndexOf does, so pass the
        // card that GetZorodeCard returned.
        if (!Model.ZorodeCards.Remove(card))
        {
            Log.Error(string.Format("Zorode card {0} not found", card));
            return;
        }
        OnZorodeCardsChanged?.Invoke();
        InvokeOnChange(this);
    }

    public void SaveDistrictStartZorodeCards(int districtIndex)
    {
        // Builds new card objects because the live ones are changed in place by level-ups and
        // merges, which would otherwise alter the snapshot too. A member left out of this list is
        // not carried over. Saving the same district again replaces its earlier snapshot.
        Model.DistrictStartZorodeCards[districtIndex] = Model.ZorodeCards.Select(static c => new ZorodeCard
        {
            ID = c.ID, level = c.level, experience = c.experience, rank = c.rank, count = c.count, isEnemy = c.isEnemy, isNew = c.isNew,
        }).ToList();
        InvokeOnChange(this);
        OnDistrictStartZorodeCardsChanged?.Invoke();
    }

    /// <summary>The district's snapshot; a district without one is logged and gives an empty list rather than failing.</summary>
    public List<ZorodeCard> GetDistrictStartZorodeCards(int districtIndex)
    {
        // This is the stored list itself, so editing it changes the snapshot without a save being
        // requested; the empty list below is not kept in the model.
        if (Model.DistrictStartZorodeCards.TryGetValue(districtIndex, out var cards)) return cards;
        Log.Error($"[{nameof(ZorodesStorage)}] District {districtIndex} has no start snapshot");
        return new List<ZorodeCard>();
    }

    public bool ContainsDistrictStartZorodeCards(int districtIndex) => Model.DistrictStartZorodeCards.ContainsKey(districtIndex);

    public void ClearGangPreset()
    {
        Model.GangPreset.Clear();
        InvokeOnChange(this);
    }

    public void SetGangPreset(List<int> preset)
    {
        // Keeps the caller's list rather than a copy: later edits to it reach the model
        // unannounced, and ClearGangPreset empties that same list.
        Model.GangPreset = preset;
        InvokeOnChange(this);
    }

    // A hand-edited or damaged file may hold nulls; the collections are never null and hold no null card.
    protected override void OnValidateData()
    {
        Model.ZorodeCards ??= new();
        Model.DistrictStartZorodeCards ??= new();
        Model.GangPreset ??= new();
        // Must happen before any lookup, since IndexOf reads the ID of each card it passes and
        // would throw on a null.
        var dropped = Model.ZorodeCards.RemoveAll(static c => c is null);
        if (dropped > 0) Log.Error($"[{nameof(ZorodesStorage)}] {dropped} empty card records dropped");
        // The keys are copied first because the loop assigns to the dictionary, which not every
        // runtime allows during enumeration.
        foreach (var key in Model.DistrictStartZorodeCards.Keys.ToList())
        {
            Model.DistrictStartZorodeCards[key] ??= new();
            Model.DistrictStartZorodeCards[key].RemoveAll(static c => c is null);
        }
    }

    /// <summary>
    /// Raises both events, since cards and snapshots may both differ now, but does not call
    /// InvokeOnChange.
    /// </summary>
    protected override void OnModelChanged()
    {
        OnZorodeCardsChanged?.Invoke();
        OnDistrictStartZorodeCardsChanged?.Invoke();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Listeners are dropped only after the base has been disposed, so they remain attached
        // while it shuts down.
        OnZorodeCardsChanged = null;
        OnDistrictStartZorodeCardsChanged = null;
    }

    /// <summary>
    /// Replacing at the found index keeps the card's place in the list; a new ID goes to the end.
    /// </summary>
    private void Put(ZorodeCard card)
    {
        var index = IndexOf(card.ID);
        if (index >= 0) Model.ZorodeCards[index] = card;
        else Model.ZorodeCards.Add(card);
    }

    private int IndexOf(int id)
    {
        var cards = Model.ZorodeCards;
        for (var i = 0; i < cards.Count; i++)
            if (cards[i].ID == id) return i;
        return -1;
    }
}
