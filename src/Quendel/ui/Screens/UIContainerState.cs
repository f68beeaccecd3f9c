/// <summary>
/// Phases of a container; `UIScreen.EaseOut` slides a container's content down only while it reads
/// Closing.
/// </summary>
public enum UIContainerState
{
    None = 0,
    Showing = 1,
    IsShown = 2,
    Closing = 3,
    IsClosed = 4,
}
