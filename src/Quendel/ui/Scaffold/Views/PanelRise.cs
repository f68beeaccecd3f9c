namespace Scaffold.Views;

/// <summary>
/// How a settings panel comes up: its view starts at the bottom of its parent and springs up to its place while its
/// group fades in. Runs on real time, since these panels open over a paused game. A new rise stops the running one.
/// </summary>
public static class PanelRise
{
    public static void Play(RectTransform? view, CanvasGroup? group, float toY, float moveSeconds, float fadeSeconds)
    {
        if (view is not null)
        {
            Tween.Kill(view);
            view.anchoredPosition = new Vector2(view.anchoredPosition.X, 0f);
            view.TweenAnchorPosY(toY, moveSeconds).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(view);
        }
        if (group is not null)
        {
            Tween.Kill(group);
            group.alpha = 0f;
            group.TweenFade(1f, fadeSeconds).SetEase(Ease.InOutQuad).SetUpdate(true).SetTarget(group);
        }
    }
}
