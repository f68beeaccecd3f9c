/*
 * Selects the icon and backing colour that QuickMessageScreen gives a notice.
 */
namespace Overlay.Data;

public enum QuickMessageType
{
    Info = 0,
    Success = 1,
    Failure = 2,
}
