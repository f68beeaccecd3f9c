namespace Thimbles_MiniGame.Views;

/// <summary>
/// Keeps the table inside the band the screens leave free between the choice at the top and the stakes at the bottom:
/// a narrow window shrinks it to its width, a wide one to that band's height.
/// </summary>
public class ThimbleTableFit : MonoBehaviour
{
    public float _cameraSize = 3.6f;
    public float _halfWidth = 3.8f;
    public float _maxScale = 0.78f;

    protected override void LateUpdate()
    {
        var aspect = Screen.width / (float)Math.Max(1, Screen.height);
        var k = Math.Min(_maxScale, aspect * _cameraSize / _halfWidth);
        transform.localScale = new Vector3(k, k, k);
    }
}
