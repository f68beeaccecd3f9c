namespace Tooltips.Interfaces;

/// <summary>Whether a tap on the bubble hides it.</summary>
public interface IClickHideTooltipController
{
    void HideOnClick(bool hide);
}
