/*
 * Counts each OnShow call before passing it on to the base window.
 */
namespace Quendel.Tests.Screens;

public sealed class RecordingWindow : UIWindow<RecordingWindowData>
{
    public int Shows;

    public override void OnShow()
    {
        Shows++;
        base.OnShow();
    }
}
