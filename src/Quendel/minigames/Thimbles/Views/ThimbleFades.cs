namespace Thimbles_MiniGame.Views;

/// <summary>The fades of the thimbles screens.</summary>
public static class ThimbleFades
{
    /// <summary>
    /// The bid screen's fade: the alpha tween runs in unscaled time while the step is made usable (or not) at once,
    /// then a 300 ms wait the token can cut short, leaving the object as it stands.
    /// </summary>
    public static async Task Fade(CanvasGroup? group, bool show, float duration, CancellationToken token)
    {
        if (group is null) return;
        if (show) group.gameObject.SetActive(true);
        Tween.Kill(group);
        Tween.To(() => group.alpha, a => group.alpha = a, show ? 1f : 0f, duration).SetUpdate(true).SetTarget(group).Play();
        group.interactable = show;
        group.blocksRaycasts = show;
        await GameTask.Delay(300, false, token);
        if (!show) group.gameObject.SetActive(false);
    }

    /// <summary>
    /// The main view's fade over 0.2 s of scaled time; usable only once it ends. Already at the target, only the
    /// interactivity is set, at once.
    /// </summary>
    public static async Task FadeFrames(CanvasGroup? group, bool show, float duration = 0.2f)
    {
        if (group is null) return;
        var target = show ? 1f : 0f;
        if (NearlyEqual(group.alpha, target))
        {
            group.interactable = show;
            group.blocksRaycasts = show;
            return;
        }
        var start = group.alpha;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.deltaTime;
            group.alpha = start + Math.Clamp(elapsed / duration, 0f, 1f) * (target - start);
            await GameTask.NextFrame();
        }
        group.alpha = target;
        group.interactable = show;
        group.blocksRaycasts = show;
    }

    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
