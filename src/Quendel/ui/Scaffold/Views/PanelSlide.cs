namespace Scaffold.Views;

/// <summary>
/// The way a window comes and goes: it rises from below its place while its group fades in, and sinks back while it
/// fades out, taking taps only while it is in. A new slide stops the one still running.
/// </summary>
public sealed class PanelSlide
{
    public const float Offset = 500f;
    public const float MoveSeconds = 0.5f;
    public const float FadeSeconds = 0.3f;

    private Vector2? _rest;
    private Sequence? _sequence;

    /// <summary>Runs on real time, for a popup that pauses the game while it is up.</summary>
    public bool Unscaled { get; init; }

    /// <summary>How far below its place the panel starts and ends.</summary>
    public float Drop { get; init; } = Offset;

    public float MoveTime { get; init; } = MoveSeconds;

    public float FadeTime { get; init; } = FadeSeconds;

    /// <summary>Taps only once the panel is fully in, and none from the moment it starts out: for a panel whose buttons must not fire mid-move.</summary>
    public bool TapsOnlyWhenIn { get; init; }

    /// <summary>Takes the panel's place as where it rests; the first call wins.</summary>
    public void Rest(RectTransform panel) => _rest ??= panel.anchoredPosition;

    /// <summary>Starts the panel below its place, its group clear but taking taps, and slides it up.</summary>
    public void In(RectTransform panel, CanvasGroup? group, Action? shown = null)
    {
        Kill();
        Rest(panel);
        var rest = _rest!.Value;
        Group(group, 0f, !TapsOnlyWhenIn);
        panel.anchoredPosition = rest - new Vector2(0f, Drop);
        var done = TapsOnlyWhenIn ? () => { Group(group, 1f, true); shown?.Invoke(); } : shown;
        Play(panel.TweenAnchorPos(rest, MoveTime).SetEase(Ease.OutCubic), group, 1f, done);
    }

    /// <summary>Slides the panel down and out; once it is gone the group stops taking taps and the panel is back in place.</summary>
    public void Out(RectTransform panel, CanvasGroup? group, Action? hidden = null)
    {
        Kill();
        Rest(panel);
        var rest = _rest!.Value;
        if (TapsOnlyWhenIn) Group(group, group?.alpha ?? 0f, false);
        Play(panel.TweenAnchorPos(rest - new Vector2(0f, Drop), MoveTime).SetEase(Ease.InCubic), group, 0f, () =>
        {
            Group(group, group?.alpha ?? 0f, false);
            panel.anchoredPosition = rest;
            hidden?.Invoke();
        });
    }

    public void Kill()
    {
        _sequence?.Kill();
        _sequence = null;
    }

    private void Play(Tween move, CanvasGroup? group, float alpha, Action? done)
    {
        var sequence = Tween.Sequence();
        sequence.Append(move.SetUpdate(Unscaled));
        if (group is not null) sequence.Join(group.TweenFade(alpha, FadeTime).SetUpdate(Unscaled));
        sequence.SetUpdate(Unscaled);
        sequence.OnComplete(done);
        sequence.Play();
        _sequence = sequence;
    }

    private static void Group(CanvasGroup? group, float alpha, bool active)
    {
        if (group is null) return;
        group.alpha = alpha;
        group.interactable = active;
        group.blocksRaycasts = active;
    }
}
