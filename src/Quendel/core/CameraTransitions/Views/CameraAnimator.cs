/*
 * Moves the board camera rig along authored transitions by coroutine, setting position and zoom
 * once per frame. A single move and a sequence share Step for the frames in between and Finish for
 * the exact end, but only the sequence switches the rig's input off, observes delays and reports
 * back through a callback. Init fetches the rig and has to run after GameCamera.Inst is set;
 * without a rig, the moves only log a warning.
 */
using System.Collections;

namespace CameraTransitions.Views;

/// <summary>Plays authored camera transitions on the board camera rig: one move, or the district overview sequence.</summary>
public class CameraAnimator : MonoBehaviour
{
    public SpriteRenderer? _background;
    public MCamera? _mCamera;
    public CameraTransition[]? _transitionSequence;
    private Coroutine? _transitionCoroutine;

    public void Init() => _mCamera = GameCamera.Inst;

    /// <summary>Centres the rig on the background picture, fully zoomed out.</summary>
    public void ResetCamera()
    {
        if (_mCamera == null || _background == null)
        {
            Log.Warning("[CameraAnimator] ResetCamera without a camera rig or background");
            return;
        }
        // The centre of the sprite's local bounds is converted to world space, so the rig lands on
        // the middle of the picture even when its pivot is off centre or its transform is scaled.
        var centre = _background.transform.TransformPoint(_background.localBounds.center);
        _mCamera.SetPosition(centre, true);
        _mCamera.SetZoom(1f, false);
    }

    /// <summary>
    /// A new move replaces the single move still running and begins at its own Start, not where the
    /// rig was stopped.
    /// </summary>
    public void AnimateTransition(CameraTransition transition)
    {
        if (_transitionCoroutine != null) StopCoroutine(_transitionCoroutine);
        _transitionCoroutine = StartCoroutine(TransitionCoroutine(transition));
    }

    public void AnimateTransitionSequence(Action? callback)
    {
        // With nothing to play the callback runs at once, so a caller waiting for the overview
        // still goes on.
        if (_transitionSequence is null || _transitionSequence.Length == 0)
        {
            callback?.Invoke();
            return;
        }
        // Ends a single move as well as an earlier sequence, so two coroutines do not pull the rig
        // in different directions; the callback of a sequence cut off here is not called.
        StopAllCoroutines();
        _transitionCoroutine = null;
        StartCoroutine(TransitionSequenceCoroutine(callback));
    }

    // End points are read once: a single move does not follow moving markers.
    public IEnumerator TransitionCoroutine(CameraTransition transition)
    {
        var rig = _mCamera;
        if (rig == null || transition.Start == null || transition.End == null)
        {
            Log.Warning("[CameraAnimator] transition without a camera rig or end points");
            yield break;
        }
        var start = transition.Start.position;
        var end = transition.End.position;
        var t = 0f;
        while (t < transition.Time)
        {
            Step(rig, transition, start, end, t);
            t += Time.deltaTime;
            yield return null;
        }
        Finish(rig, transition, end);
        _transitionCoroutine = null;
    }

    public IEnumerator TransitionSequenceCoroutine(Action? callback)
    {
        var rig = _mCamera;
        if (rig == null)
        {
            Log.Warning("[CameraAnimator] sequence without a camera rig");
            callback?.Invoke();
            yield break;
        }
        rig.InputEnabled = false;
        foreach (var transition in _transitionSequence!)
        {
            if (transition.Start == null || transition.End == null)
            {
                Log.Warning("[CameraAnimator] sequence transition without end points skipped");
                // Skipping an entry also skips its Delay.
                continue;
            }
            var t = 0f;
            while (t < transition.Time)
            {
                // The markers are read again each frame, so a sequence follows end points that
                // move, unlike a single move.
                Step(rig, transition, transition.Start.position, transition.End.position, t);
                t += Time.deltaTime;
                yield return null;
            }
            Finish(rig, transition, transition.End.position);
            if (transition.Delay > 0f) yield return new WaitForSeconds(transition.Delay);
        }
        rig.InputEnabled = true;
        callback?.Invoke();
    }

    private static void Step(MCamera rig, CameraTransition transition, Vector3 start, Vector3 end, float t)
    {
        // With Time 2 and t 0.5, k is 0.25; without curves the rig is a quarter of the way, at x =
        // 2 between 0 and 8, and the zoom is 0.25. Time cannot be zero here, because the callers'
        // loops do not run then and go straight to Finish. Only the travelled fraction is clamped
        // to 0..1; the zoom is passed on as the curve gives it.
        var k = t / transition.Time;
        var e = MathUtil.Clamp01(Evaluate(transition.PositionCurve, k));
        rig.SetPosition(start + (end - start) * e, false);
        rig.SetZoom(Evaluate(transition.ZoomCurve, k), true);
    }

    /// <summary>
    /// Frames rarely hit Time exactly: with Time 1 and frames of 0.4 s, Step runs at 0, 0.4 and
    /// 0.8, and this call covers the rest. The position is the end point itself, whatever
    /// PositionCurve gives at 1.
    /// </summary>
    private static void Finish(MCamera rig, CameraTransition transition, Vector3 end)
    {
        rig.SetPosition(end, false);
        rig.SetZoom(Evaluate(transition.ZoomCurve, 1f), true);
    }

    // A missing curve runs straight: linear travel and the same line for the zoom.
    private static float Evaluate(AnimationCurve? curve, float t) => curve?.Evaluate(t) ?? t;
}
