using ZorodeCards.Implementations;
using ZorodeCards.Interfaces;
using ZorodeCards.Models;
using Zorodes.Engine;

namespace HUD.Views;

/// <summary>The gang button's badge: shown while a card can be merged or levelled up; re-checked on seeds changes and new cards.</summary>
public sealed class HudGangBadgeDrawer
{
    public GameObject? badge;

    /// <summary>The rules asked; the shared provider unless a test gives its own.</summary>
    public IZorodeRarityDetailsProvider? rules;

    private IZorodesController? _zorodes;
    private Action<CurrencyEvent>? _onCurrency;
    private Action<IReadOnlyList<ZorodeCard>>? _onNewCards;

    private IZorodeRarityDetailsProvider? Rules => rules ?? ZorodeRarityDetailsProvider.Instance;

    public void Check() => Check(_zorodes?.ZorodeCards ?? ZorodesController.Instance?.ZorodeCards ?? Array.Empty<ZorodeCard>());

    public void Check(IReadOnlyList<ZorodeCard> cards) => Show(cards.Any(CanImprove));

    public void Check(ZorodeCard card) => Show(CanImprove(card));

    public void Show(bool show) => badge?.SetActive(show);

    public bool CanImprove(ZorodeCard card) => Rules is { } r && (r.CanBeMerged(card) || r.CanBeUpgraded(card));

    public void Subscribe(IZorodesController? zorodes = null)
    {
        Unsubscribe();
        _zorodes = zorodes ?? ZorodesController.Instance;
        _onCurrency ??= e =>
        {
            if (e.after.type == EItemType.Seeds) Check();
        };
        _onNewCards ??= Check;
        Economy.OnCurrencyEvent += _onCurrency;
        if (_zorodes is not null) _zorodes.NewZorodesAdded += _onNewCards;
    }

    public void Unsubscribe()
    {
        if (_onCurrency is not null) Economy.OnCurrencyEvent -= _onCurrency;
        if (_zorodes is not null && _onNewCards is not null) _zorodes.NewZorodesAdded -= _onNewCards;
        _zorodes = null;
    }
}
