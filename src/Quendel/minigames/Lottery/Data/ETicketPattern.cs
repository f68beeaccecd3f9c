/*
 * Names the backgrounds TicketArtPainter can draw; Plain leaves the card's flat colour.
 */
namespace Lottery.Data;

public enum ETicketPattern
{
    Plain,
    Stripes,
    Dots,
    Checks,
    Rays,
    Diamonds,
}
