namespace Announcements.Views;

/// <summary>The banner's picture for one kind of announcement.</summary>
public abstract class AnnouncementSubview : MonoBehaviour
{
    public Image? _image;

    public abstract EAnnouncementType AnnouncementType { get; }

    /// <summary>Loads the picture; any other kind of announcement completes at once.</summary>
    public abstract Task Setup(IAnnounceable announcement);
}
