using SpecialOffers.Interfaces;
using Zorodes.Engine;

namespace SpecialOffers.Implementations;

/// <summary>The starter pack offer; until the shop exists it only records that the offer was started.</summary>
public sealed class StarterPackController : ISpecialOfferController
{
    private static readonly InstanceHolder<StarterPackController> _instance = new();

    public StarterPackController() => _instance.Set(this);

    public static StarterPackController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public bool IsActive { get; private set; }

    /// <summary>Creates the offer once.</summary>
    public void Add()
    {
        if (IsActive) return;
        IsActive = true;
        Log.Info("[StarterPackController] Starter pack offered");
    }

    public void Confiscate() => IsActive = false;
}
