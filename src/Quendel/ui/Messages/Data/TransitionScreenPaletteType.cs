/*
 * Keys the curtain's palettes; None has an entry too, with the accent colour.
 */
namespace Messages.Data;

public enum TransitionScreenPaletteType
{
    None = 0,
    Red = 1,
    Green = 2,
}
