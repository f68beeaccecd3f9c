using System.Globalization;
using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using Localization.Implementations;
using Rewards.Data;
using Rewards.Interfaces;
using Zorodes.Engine;

namespace ItemVisuals.Implementations;

/// <summary>
/// Special-offer rewards: the offer's type is the first payload entry and names it; its icons come by icon id (the
/// type when the row has none); the second entry is the lootbox it sells.
/// </summary>
public sealed class OfferVisualProvider : IOfferVisualProvider
{
    public const string OfferNameKey = "Main/specialOffer.name.";

    private readonly Lazy<IItemVisualProvider> _itemVisualProvider;
    private readonly Lazy<ILootboxDataProvider?> _lootboxDataProvider;
    private readonly OfferIconBundle _offerIconBundle;

    public OfferVisualProvider(Lazy<IItemVisualProvider> itemVisualProvider, Lazy<ILootboxDataProvider?> lootboxDataProvider, OfferIconBundle offerIconBundle)
    {
        _itemVisualProvider = itemVisualProvider;
        _lootboxDataProvider = lootboxDataProvider;
        _offerIconBundle = offerIconBundle;
    }

    public async Task<OfferVisual?> GetOfferViewData(RewardContainer offerData)
    {
        if (offerData.Payload is not { Count: > 0 } payload || string.IsNullOrEmpty(payload[0]))
        {
            Log.Error("OfferVisualProvider: Shop item " + offerData.Id + " not found.");
            return null;
        }
        var type = payload[0];
        LootboxVisual? lootbox = null;
        if (payload.Count > 1)
        {
            if (_lootboxDataProvider.Value?.WithId(payload[1]) is not { } box)
            {
                Log.Error("OfferVisualProvider: Lootbox " + payload[1] + " not found.");
                return null;
            }
            lootbox = await _itemVisualProvider.Value.CreateVisual<LootboxVisual>(box);
        }
        var key = OfferNameKey + type.ToLowerInvariant();
        var name = LocalizationProvider.Instance?.Get(key) ?? key;
        var icons = _offerIconBundle.GetOfferIcon(string.IsNullOrEmpty(offerData.IconId) ? type : offerData.IconId);
        var offer = new ItemCommonVisualData(name, EItemType.SpecialOffer, offerData.CountMin.ToString(CultureInfo.InvariantCulture), icons);
        // The shop rows that would price the offer are not readable yet, so the offer shows without a price.
        return new OfferVisual(offer, null, lootbox, offerData.CountMin);
    }
}
