/// <summary>Builds the container states in code: every show and hide state fades the root and ends in its finish event.</summary>
public static class UIContainerClips
{
    public const float DefaultLength = 0.25f;
    public const string EventName = "OnScreenAnimationEvent";

    private static readonly string[] Pivots = ["", "_Top", "_Middle", "_Bottom"];

    /// <param name="rootPath">Path from the animator's object to the container root, whose canvas group fades.</param>
    public static AnimatorController CreateController(string rootPath, float length = DefaultLength)
    {
        var controller = new AnimatorController("UIContainer");
        foreach (var pivot in Pivots)
        {
            controller.AddState("Show" + pivot, Clip("Show" + pivot, rootPath, length, true));
            controller.AddState("Hide" + pivot, Clip("Hide" + pivot, rootPath, length, false));
        }
        return controller;
    }

    private static AnimationClip Clip(string name, string rootPath, float length, bool show)
    {
        var finish = show
            ? UIContainerAnimatorBasic.ContainerAnimationEventType.ShowFinish
            : UIContainerAnimatorBasic.ContainerAnimationEventType.HideFinish;
        var clip = AnimationClip.Create(name, length).Event(length, EventName, (int)finish);
        var span = length > 0f ? length : 1f;
        // Eased like the screens without a container: quick to appear and settle, quick to leave.
        clip.AddTrack(new FloatTrack(rootPath, typeof(CanvasGroup), "alpha",
            show ? t => EaseFunctions.Evaluate(Ease.OutCubic, Math.Clamp(t / span, 0f, 1f))
                : t => 1f - EaseFunctions.Evaluate(Ease.InQuad, Math.Clamp(t / span, 0f, 1f))));
        return clip;
    }
}
