namespace Tooltips.Interfaces;

/// <summary>Whether a click hides the tooltip; every hide sets it back to true.</summary>
public interface IClickHideTooltipController
{
    bool HideOnClick { get; set; }
}
