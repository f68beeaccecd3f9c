using System.Numerics;
using Localization.Implementations;
using PlaceHolders.Implementations;
using Tooltips.Enums;
using Tooltips.Interfaces;
using Tooltips.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Tooltips.Implementations;

/// <summary>
/// One bubble with a localized text next to an anchor. A tap on it is reported first and then, unless turned off,
/// hides it. The bubble's canvas is made on the first show.
/// </summary>
public sealed class TooltipController : ITooltipController, IClickHideTooltipController, IDisposable
{
    private TooltipView? _view;
    private bool _hideOnClick = true;

    public bool IsShown => _view.IsAlive() && _view!.gameObject.activeSelf;

    public ETarget CurrentTarget { get; private set; }

    public string? CurrentKey { get; private set; }

    public event Action? OnClicked;

    public void Show(ETarget target, string localizationKey, ETooltipColorScheme colorScheme, string? placeId)
    {
        var anchor = PlaceHolderDataProvider.Exists
            ? PlaceHolderDataProvider.Instance!.GetPlaceHolderData(target, placeId)
            : PlaceHolderAnchors.ScreenCenter(target);
        if (!_view.IsAlive()) _view = TooltipView.Create(Click);
        CurrentTarget = target;
        CurrentKey = localizationKey;
        var text = LocalizationProvider.HasInstance ? LocalizationProvider.Instance!.Get(localizationKey) : localizationKey;
        _view!.Show(text, colorScheme, anchor.Center, anchor.ForceTooltipAbove);
    }

    public void Hide()
    {
        CurrentTarget = ETarget.None;
        CurrentKey = null;
        if (_view.IsAlive()) _view!.gameObject.SetActive(false);
    }

    public void HideOnClick(bool hide) => _hideOnClick = hide;

    /// <summary>A tap on the bubble.</summary>
    public void Click()
    {
        if (!IsShown) return;
        OnClicked?.Invoke();
        if (_hideOnClick) Hide();
    }

    public void Dispose()
    {
        OnClicked = null;
        if (_view.IsAlive()) EngineObject.Destroy(_view!.transform.root.gameObject);
    }
}
