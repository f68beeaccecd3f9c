namespace Effects.Implementations;

/// <summary>Plays an animator trigger or state and completes when the state has played far enough.</summary>
public class AsyncAnimator
{
    private readonly Animator _animator;

    public AsyncAnimator(Animator animator) => _animator = animator;

    public void SetTrigger(string name) => _animator.SetTrigger(name);

    public void SetTrigger(int hash) => _animator.SetTrigger(hash);

    public async Task PlayAsync(int triggerHash, int layer = 0, float completionThreshold = 1f)
    {
        SetTrigger(triggerHash);
        await GameTask.NextFrame();
        var seconds = StateSeconds(layer) * Math.Clamp(completionThreshold, 0f, 1f);
        if (seconds > 0f) await GameTask.Delay(seconds);
    }

    public async Task PlayAsync(string stateName, int layer = 0)
    {
        _animator.Play(stateName, layer, 0f);
        await GameTask.NextFrame();
        var seconds = StateSeconds(layer);
        if (seconds > 0f) await GameTask.Delay(seconds);
    }

    // A paused state (speed 0) is timed as if it played at normal speed.
    private float StateSeconds(int layer)
    {
        var info = _animator.GetCurrentAnimatorStateInfo(layer);
        var speed = info.speed == 0f ? 1f : info.speed;
        return info.length / speed;
    }
}
