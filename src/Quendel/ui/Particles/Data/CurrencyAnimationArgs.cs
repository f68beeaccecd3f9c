/*
 * Holds the settings of one currency animation, with scale defaulting to 1.
 */
namespace Particles.Data;

public class CurrencyAnimationArgs
{
    public Currency currency;
    public Vector2 start;
    public Vector2? end;
    public float scale = 1f;
    public Action? Callback;
}
