namespace Tooltips.Interfaces;

/// <summary>One tooltip bubble at a time, next to an anchor of the screen.</summary>
public interface ITooltipController
{
    bool IsShown { get; }

    /// <summary>Raised on a press anywhere while the tooltip is shown, before it hides itself (when it hides on clicks).</summary>
    event Action OnClicked;

    void Show(ETarget place, string localizationKey, ETooltipColorScheme colorScheme, string? placeId);

    void ShowLocalized(ETarget place, string text, ETooltipColorScheme colorScheme, string? placeId);

    void Hide();
}
