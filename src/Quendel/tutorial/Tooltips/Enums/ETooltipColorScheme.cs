/*
 * Selects the text and background colours that TooltipView.SetColorScheme applies.
 */
namespace Tooltips.Enums;

public enum ETooltipColorScheme
{
    Black = 0,
    White = 1,
}
