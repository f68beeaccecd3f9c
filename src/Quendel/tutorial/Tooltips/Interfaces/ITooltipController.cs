using Tooltips.Enums;

namespace Tooltips.Interfaces;

/// <summary>One tooltip bubble at a time, next to an anchor of the screen.</summary>
public interface ITooltipController
{
    bool IsShown { get; }

    /// <summary>Raised on a tap on the bubble, before the bubble hides itself (when it hides on taps).</summary>
    event Action OnClicked;

    void Show(ETarget target, string localizationKey, ETooltipColorScheme colorScheme, string? placeId);

    void Hide();
}
