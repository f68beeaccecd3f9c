namespace Thimbles_MiniGame.Views;

/// <summary>What both table scenes do alike: swap two thimbles along opposite bends, wait for a state, zoom, wait for the first tap.</summary>
public static class ThimbleTableMoves
{
    /// <summary>
    /// Moves both thimbles at once and completes when both have arrived. The thimbles share one parent, so the path is
    /// worked out in the table's own units: exact spots after any number of swaps, and the side bend in table units.
    /// </summary>
    public static async Task Swap(IReadOnlyList<ThimbleView> thimbles, int first, int second, float duration)
    {
        var a = thimbles[first].transform;
        var b = thimbles[second].transform;
        var p1 = a.localPosition;
        var p2 = b.localPosition;
        var (sideA, sideB) = ThimbleSwapPath.SidePoints(p1, p2);
        var pathA = new ThimbleSwapPath(p1, sideA, p2);
        var pathB = new ThimbleSwapPath(p2, sideB, p1);
        if (duration <= 0f)
        {
            a.localPosition = p2;
            b.localPosition = p1;
            return;
        }
        var progress = 0f;
        var tween = Tween.To(() => progress, v =>
        {
            progress = v;
            a.localPosition = pathA.Evaluate(v);
            b.localPosition = pathB.Evaluate(v);
        }, 1f, duration).SetTarget(a);
        tween.Play();
        await tween.ToTask();
        a.localPosition = p2;
        b.localPosition = p1;
    }

    /// <summary>Waits, with no time limit, until the first layer is in the state and has played it to its end.</summary>
    public static async Task WaitForAnimation(Animator animator, string stateName)
    {
        while (!animator.GetCurrentAnimatorStateInfo(0).IsName(stateName)) await GameTask.NextFrame();
        while (animator.GetCurrentAnimatorStateInfo(0).IsName(stateName) && animator.GetCurrentAnimatorStateInfo(0).normalizedTime < 1f)
            await GameTask.NextFrame();
    }

    public static Task AnimateCameraSize(Camera camera, float target, float duration, AnimationCurve? ease)
    {
        if (duration <= 0f)
        {
            camera.orthographicSize = target;
            return Task.CompletedTask;
        }
        var tween = Tween.To(() => camera.orthographicSize, v => camera.orthographicSize = v, target, duration).SetTarget(camera);
        if (ease is not null) tween.SetEase(ease);
        tween.Play();
        return tween.ToTask();
    }

    /// <summary>The number of the first thimble tapped; the other waits end with it.</summary>
    public static async Task<int> WaitForChoice(IReadOnlyList<ThimbleView> thimbles, CancellationToken token = default)
    {
        using var cts = CancellationTokenSource.CreateLinkedTokenSource(token);
        var waits = thimbles.Select(t => t.WaitForClickThimble(cts.Token)).ToArray();
        try
        {
            var (_, number) = await GameTask.WhenAny(waits, cts.Token);
            return number;
        }
        finally
        {
            cts.Cancel();
        }
    }

    /// <summary>Sizes a picture on the table to <paramref name="size"/> world units across, whatever its pixel size.</summary>
    public static void SetPicture(Zorodes.Engine.Scenery.SpriteRenderer? renderer, Sprite? sprite, float size)
    {
        if (renderer is null) return;
        renderer.sprite = sprite;
        if (sprite is null) return;
        var width = MathF.Max(sprite.rect.width, sprite.rect.height) / MathF.Max(1f, sprite.pixelsPerUnit);
        var k = width > 0f ? size / width : 1f;
        renderer.transform.localScale = new Vector3(k, k, k);
    }
}
