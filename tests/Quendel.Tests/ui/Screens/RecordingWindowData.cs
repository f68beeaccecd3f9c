/*
 * Data for the recording window: a title that starts empty rather than null.
 */
namespace Quendel.Tests.Screens;

public sealed class RecordingWindowData : WindowData
{
    public string Title = "";
}
