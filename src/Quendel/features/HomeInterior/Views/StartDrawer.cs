namespace HomeInterior.Views;

/// <summary>The picture over an unbought furniture item.</summary>
public sealed class StartDrawer : MonoBehaviour
{
    public Image? _image;

    public void Init(Sprite? icon)
    {
        if (_image is not null && icon is not null) _image.sprite = icon;
    }
}
