/*
 * Builds tweens that read and write one camera property through a pair of closures, with the
 * camera as target, which is what Sequence compares when it kills nested tweens by target.
 */
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tweening;

/// <summary>Zooms and colour fades for a camera; each targets the camera.</summary>
public static class CameraTweenExtensions
{
    /// <summary>
    /// The size goes in as a getter, so this method reads no start value itself.
    /// </summary>
    public static Tweener<float> TweenOrthoSize(this Camera camera, float to, float duration) =>
        Tween.To(() => camera.orthographicSize, v => camera.orthographicSize = v, to, duration).SetTarget(camera);

    public static Tweener<float> TweenFieldOfView(this Camera camera, float to, float duration) =>
        Tween.To(() => camera.fieldOfView, v => camera.fieldOfView = v, to, duration).SetTarget(camera);

    public static Tweener<Color> TweenBackgroundColor(this Camera camera, Color to, float duration) =>
        Tween.To(() => camera.backgroundColor, c => camera.backgroundColor = c, to, duration).SetTarget(camera);
}
