namespace Thimbles_MiniGame.Views;

/// <summary>A reward picture on the thimbles screens.</summary>
public class ThimbleRewardView : MonoBehaviour
{
    public Image? _image;

    public void Setup(Sprite? sprite)
    {
        if (_image is not null) _image.sprite = sprite;
    }
}
