/*
 * Picks the curtain's state: In plays fade_in, other values play fade_out.
 */
namespace Messages.Data;

public enum TransitionDireciton
{
    None = 0,
    In = 1,
    Out = 2,
}
