using SpecialOffers.Interfaces;
using Zorodes.Engine;

namespace Premium.Implementations;

/// <summary>The premium pack offer; until the shop exists it only records that the offer was put up.</summary>
public sealed class PremiumPackController : ISpecialOfferController
{
    private static readonly InstanceHolder<PremiumPackController> _instance = new();

    public PremiumPackController() => _instance.Set(this);

    public static PremiumPackController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public bool IsActive { get; private set; }

    /// <summary>True once the offer's row is found and added to the shop; the premium pack offer sets it.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The shop row id of the premium pack offer; empty until it is ready.</summary>
    public string OfferId { get; private set; } = "";

    /// <summary>The price type of the offer's row.</summary>
    public EItemType OfferPriceType { get; private set; } = EItemType.IAP;

    public void Add()
    {
        IsActive = true;
        Log.Info("[PremiumPackController] Premium pack offered");
    }

    /// <summary>The premium pack popup; until the popup exists the offer is only logged.</summary>
    public void Show(bool stopTime)
    {
        Log.Info($"[PremiumPackController] Premium pack popup (stop time: {stopTime})");
    }
}
