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

    /// <summary>Premium opens to everyone past the first district.</summary>
    public bool IsAvailableByDistinct() => (Districts.Implementations.DistrictsStorage.Instance?.DistrictIndex ?? 0) > 0;

    /// <summary>Whether the premium table's trigger quest is among the quests finished in any district.</summary>
    public bool IsQuestTriggerCompleted()
    {
        var id = PremiumDataProvider.HasInstance ? PremiumDataProvider.Instance!.GetPremiumQuestId() : "";
        if (string.IsNullOrEmpty(id)) return false;
        var completed = ServiceLocation.Implementations.ServiceLocator.Get<Districts.Interfaces.IDistrictsCompletedDataController>();
        return completed is not null && completed.GetCompletedQuestsSum().Contains(id);
    }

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
