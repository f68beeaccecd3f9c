/*
 * Runs several tweens on one image by stepping frames, then kills the one on its rect transform
 * midway. The killed tween must freeze where it is while the others reach their end values.
 */
using System.Numerics;
using Zorodes.Engine.Tweening;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

public sealed class UITweenExtensionsTests : UITestBase
{
    [Fact]
    public void Tweens_reach_their_end_and_stop_with_their_component()
    {
        var canvas = MakeCanvas();
        var img = MakeImage(canvas, "Img", Vector2.Zero, new Vector2(100, 100));
        var group = img.gameObject.AddComponent<CanvasGroup>();
        img.rectTransform.TweenAnchorPosY(300, 0.5f).SetEase(Ease.Linear);
        group.TweenFade(0f, 0.5f).SetEase(Ease.Linear);
        img.TweenFillAmount(0.25f, 0.5f);
        img.TweenColor(new Zorodes.Engine.Rendering.Color(1, 0, 0), 0.5f);
        // 15 frames are 0.25 of the 0.5 seconds, so the linear move stands near 150 of 300.
        Frames(15);
        Assert.InRange(img.rectTransform.anchoredPosition.Y, 100f, 200f);
        Tween.Kill(img.rectTransform);
        var stopped = img.rectTransform.anchoredPosition.Y;
        // That makes 0.75 seconds in total, past the end of the remaining tweens.
        Frames(30);
        Assert.Equal(stopped, img.rectTransform.anchoredPosition.Y);
        Assert.Equal(0f, group.alpha, 3);
        Assert.Equal(0.25f, img.fillAmount, 3);
        Assert.Equal(new Zorodes.Engine.Rendering.Color(1, 0, 0), img.color);
    }
}
