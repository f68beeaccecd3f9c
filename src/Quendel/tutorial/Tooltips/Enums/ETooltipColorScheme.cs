namespace Tooltips.Enums;

public enum ETooltipColorScheme
{
    Dark = 0,
    White = 1,
}
