using Districts.Implementations;
using Premium.Interfaces;
using SpecialOffers.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Premium.Implementations;

/// <summary>The premium pack offer; until the shop's offer popup exists it only records that the offer was put up.</summary>
public sealed class PremiumPackController : ISpecialOfferController
{
    private static readonly InstanceHolder<PremiumPackController> _instance = new();

    private readonly Func<string?> _triggerQuestId;
    private readonly Func<IReadOnlyCollection<string>> _completedQuests;
    private readonly Func<int> _districtIndex;

    [Inject]
    public PremiumPackController()
        : this(static () => PremiumDataProvider.HasInstance ? PremiumDataProvider.Instance!.GetPremiumQuestId() : null,
            static () => DistrictsCompletedDataController.Instance?.GetCompletedQuestsSum() ?? new List<string>(),
            static () => DistrictsStorage.HasInstance ? DistrictsStorage.Instance!.DistrictIndex : 0)
    {
    }

    /// <summary>An offer over given sources, for tests.</summary>
    public PremiumPackController(Func<string?> triggerQuestId, Func<IReadOnlyCollection<string>> completedQuests, Func<int> districtIndex)
    {
        _triggerQuestId = triggerQuestId;
        _completedQuests = completedQuests;
        _districtIndex = districtIndex;
        _instance.Set(this);
    }

    public static PremiumPackController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public bool IsActive { get; private set; }

    /// <summary>True once the offer's row is found and added to the shop; the premium pack offer sets it.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The shop row id of the premium pack offer; empty until it is ready.</summary>
    public string OfferId { get; private set; } = "";

    /// <summary>The price type of the offer's row.</summary>
    public EItemType OfferPriceType { get; private set; } = EItemType.IAP;
    /// <summary>How many times the offer was asked for; the popup comes with the shop's offers.</summary>
    public int ShowRequests { get; private set; }

    public void Add()
    {
        IsActive = true;
        Log.Info("[PremiumPackController] Premium pack offered");
    }

    /// <summary>The premium pack popup; until the offer popup exists the request is reported.</summary>
    public void Show(bool stopTime)
    {
        ShowRequests++;
        Log.Info(string.Format("[{0}] Show called, stopTime={1}", nameof(PremiumPackController), stopTime));
        Log.Warning("[PremiumPackController] No special offer found for Show()");
    }

    /// <summary>The premium trigger quest is among the completed quests of every district.</summary>
    public bool IsQuestTriggerCompleted()
    {
        var id = _triggerQuestId();
        return !string.IsNullOrEmpty(id) && _completedQuests().Contains(id);
    }

    /// <summary>The offer is shown from the second district on.</summary>
    public bool IsAvailableByDistinct() => _districtIndex() > 0;
}
