namespace HUD.Views;

/// <summary>The gang button's badge: shown while a card can be merged or levelled up, as the cards controller holds it.</summary>
public sealed class HudGangBadgeDrawer
{
    public GameObject? badge;

    /// <summary>The rules asked by the list checks; the shared provider unless a test gives its own.</summary>
    public IZorodeRarityDetailsProvider? rules;

    private IZorodesController? _zorodes;
    private IDisposable? _binding;

    private IZorodeRarityDetailsProvider? Rules => rules ?? ZorodeRarityDetailsProvider.Instance;

    /// <summary>Has the controller ask the rules again; the badge follows its answer.</summary>
    public void Check()
    {
        if ((_zorodes ?? ZorodesController.Instance) is ZorodesController controller) controller.RecheckImprovable();
    }

    public void Check(IReadOnlyList<ZorodeCard> cards) => Show(cards.Any(CanImprove));

    public void Check(ZorodeCard card) => Show(CanImprove(card));

    public void Show(bool show)
    {
        if (badge.IsAlive()) badge!.SetActive(show);
    }

    public bool CanImprove(ZorodeCard card) => Rules is { } r && (r.CanBeMerged(card) || r.CanBeUpgraded(card));

    public void Subscribe(IZorodesController? zorodes = null)
    {
        Unsubscribe();
        _zorodes = zorodes ?? ZorodesController.Instance;
        _binding = _zorodes?.CanImproveAny.Bind(Show);
    }

    public void Unsubscribe()
    {
        _binding?.Dispose();
        _binding = null;
        _zorodes = null;
    }
}
