/*
 * Gives the offer code typed access to the saved model. Reads go straight to Model, while every
 * write passes through ChangeModel, and OnChangeInvoked then raises OnSaveTriggered for the cloud
 * upload. Changing Model directly would bypass that path.
 */
namespace SpecialOffers.Implementations;

/// <summary>The saved special offers; every change is written and uploaded.</summary>
public sealed class SpecialOffersStorage : AbstractPlayerDataStorage<SpecialOffersModel>, ISpecialOffersStorage, ICloudSaveTrigger
{
    public event Action? OnSaveTriggered;

    public int NotEnoughOfferStreak
    {
        get => Model.NotEnoughOfferStreak;
        set => ChangeModel(value, static (m, v) => m.NotEnoughOfferStreak = v);
    }

    public DateTime LastNotEnoughOffer
    {
        get => Model.LastNotEnoughOffer;
        // SpecifyKind only relabels the value and converts nothing: a local 14:00 is stored as
        // 14:00 UTC, so callers must pass UTC.
        set => ChangeModel(DateTime.SpecifyKind(value, DateTimeKind.Utc), static (m, v) => m.LastNotEnoughOffer = v);
    }

    public bool IsStarterPackOffered
    {
        get => Model.IsStarterPackOffered;
        set => ChangeModel(value, static (m, v) => m.IsStarterPackOffered = v);
    }

    public bool TryGetSpecialOfferInfo(ESpecialOfferType type, out RewardContainer? offer)
    {
        offer = GetSpecialOfferInfo(type);
        return offer is not null;
    }

    public RewardContainer? GetSpecialOfferInfo(ESpecialOfferType type)
    {
        var name = type.ToString();
        // The match is case-sensitive and looks at every payload entry; with several matches the
        // one added first wins.
        foreach (var offer in Model.SpecialOffers)
            if (offer?.Payload is { } payload && payload.Contains(name)) return offer;
        return null;
    }

    public void AddSpecialOfferInfo(RewardContainer offer) => ChangeModel(offer, static (m, v) => m.SpecialOffers.Add(v));

    /// <summary>
    /// Compares by reference, so an equal copy removes nothing; pass the object a lookup returned.
    /// </summary>
    public void RemoveSpecialOfferInfo(RewardContainer offer) =>
        ChangeModel(offer, static (m, v) => m.SpecialOffers.RemoveAll(o => ReferenceEquals(o, v)));

    // A damaged file may hold no list or empty entries; neither may reach the lookups.
    protected override void OnValidateData() => (Model.SpecialOffers ??= new List<RewardContainer>()).RemoveAll(static o => o is null);

    protected override void OnChangeInvoked() => OnSaveTriggered?.Invoke();
}
