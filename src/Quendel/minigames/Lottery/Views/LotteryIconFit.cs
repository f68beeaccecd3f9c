using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Scenery;

namespace Lottery.Views;

/// <summary>Keeps an icon at one world size whatever the pixel size of the picture it is given.</summary>
public class LotteryIconFit : MonoBehaviour
{
    public float _size = 0.5f;
    private SpriteRenderer? _renderer;

    protected override void LateUpdate()
    {
        _renderer ??= GetComponent<SpriteRenderer>();
        if (_renderer?.sprite is not { } sprite) return;
        var natural = MathF.Max(sprite.rect.width, sprite.rect.height) / sprite.pixelsPerUnit;
        var k = _size / MathF.Max(natural, 1e-4f);
        transform.localScale = new Vector3(k, k, 1f);
    }
}
