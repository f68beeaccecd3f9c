namespace Lottery.Views;

/// <summary>Keeps an icon at one world size whatever the pixel size of the picture it is given.</summary>
public class LotteryIconFit : MonoBehaviour
{
    public float _size = 0.5f;
    private SpriteRenderer? _renderer;
    private Sprite? _fitted;

    protected override void LateUpdate()
    {
        _renderer ??= GetComponent<SpriteRenderer>();
        // The scale depends only on the picture, so it is worked out again only when the picture changes.
        if (_renderer?.sprite is not { } sprite || ReferenceEquals(sprite, _fitted)) return;
        _fitted = sprite;
        var natural = MathF.Max(sprite.rect.width, sprite.rect.height) / sprite.pixelsPerUnit;
        var k = _size / MathF.Max(natural, 1e-4f);
        transform.localScale = new Vector3(k, k, 1f);
    }
}
