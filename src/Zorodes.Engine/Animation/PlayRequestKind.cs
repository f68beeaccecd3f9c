/*
 * Kind of a play request; None is the zero value, so an unset field means no request.
 */
namespace Zorodes.Engine.Animation;

internal enum PlayRequestKind
{
    None,
    Play,
    CrossFade,
}
