/*
 * Spins the reward glow with a looping tween tied to the component's enabled state: OnEnable
 * starts it and OnDisable kills it.
 */
namespace FightEndWindow.Views;

/// <summary>Turns the glow behind the rewards once every four seconds while it is shown.</summary>
public class FightEndGlowSpinAnimation : MonoBehaviour
{
    public const float TurnSeconds = 4f;

    public Transform? endGlowSpin;
    private Tween? _spinTween;

    public bool IsSpinning => _spinTween is not null;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (endGlowSpin is null) return;
        // Each showing starts from zero rotation; the turn ends at -360 degrees, the same pose, so
        // the restart has no jump.
        endGlowSpin.localRotation = Quaternion.Identity;
        _spinTween = endGlowSpin.TweenLocalRotate(new Vector3(0f, 0f, -360f), TurnSeconds, RotateMode.FastBeyond360)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDisable()
    {
        _spinTween?.Kill();
        _spinTween = null;
        base.OnDisable();
    }
}
