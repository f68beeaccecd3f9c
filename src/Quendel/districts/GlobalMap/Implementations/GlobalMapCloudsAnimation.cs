namespace GlobalMap.Implementations;

/// <summary>
/// The cloud layer in front of the board and the map: it hides the switch between the two views and covers the screen
/// while the map camera dives into a district.
/// </summary>
public sealed class GlobalMapCloudsAnimation : MonoBehaviour
{
    public const string ShowCloudsAnimationName = "Show";
    public const string HideCloudsAnimationName = "Hide";
    /// <summary>The resting state: every puff parked off screen.</summary>
    public const string IdleCloudsAnimationName = "Idle";

    public Animator? _animator;
    public CanvasGroup? _canvasGroup;
    public float _fadeOutDuration = 1f;
    public AnimationClip? _showCloudsAnimationClip;
    public AnimationClip? _hideCloudsAnimationClip;

    private Tween? _fade;
    // Counts the calls, so a hide that ends after a newer show leaves that show alone.
    private int _play;

    public float Opacity => _canvasGroup?.alpha ?? 0f;

    /// <summary>Brings the clouds in at full opacity, whatever was left of a fade.</summary>
    public Task ShowCloudsAnimation()
    {
        PlayOpaque(ShowCloudsAnimationName);
        return ClipEnd(_showCloudsAnimationClip);
    }

    /// <summary>Carries the clouds off over the board; once they are gone the overlay is clear and parked.</summary>
    public Task HideCloudsAnimation()
    {
        // Through the shared continuation, not an async method of its own: see the world map's dive.
        var play = PlayOpaque(HideCloudsAnimationName);
        return ClipEnd(_hideCloudsAnimationClip).Then(() =>
        {
            if (play != _play || !this.IsAlive()) return;
            if (_canvasGroup is not null) _canvasGroup.alpha = 0f;
            _animator?.Play(IdleCloudsAnimationName);
        });
    }

    private int PlayOpaque(string state)
    {
        var play = ++_play;
        _fade?.Kill();
        if (_canvasGroup is not null) _canvasGroup.alpha = 1f;
        _animator?.Play(state);
        return play;
    }

    private static Task ClipEnd(AnimationClip? clip) => GameTask.Delay(clip?.length ?? 0f, ignoreTimeScale: true);

    public Task HideAnimation() => FadeTo(0f, _fadeOutDuration);

    public Task ShowAnimationAsync(float duration) => FadeTo(1f, duration);

    private Task FadeTo(float to, float duration)
    {
        _play++;
        _fade?.Kill();
        if (_canvasGroup is not { } group) return Task.CompletedTask;
        var fade = Tween.To(() => group.alpha, v => group.alpha = v, to, duration).SetEase(Ease.Linear).SetUpdate(true);
        _fade = fade;
        return fade.ToTask();
    }

    protected override void OnDestroy() => _fade?.Kill();
}
