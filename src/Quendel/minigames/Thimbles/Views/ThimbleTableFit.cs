using System.Numerics;
using Zorodes.Engine;

namespace Thimbles_MiniGame.Views;

/// <summary>Shrinks the table in a narrow window so all three thimbles stay in view; a wide window shows it at full size.</summary>
public class ThimbleTableFit : MonoBehaviour
{
    public float _cameraSize = 3.6f;
    public float _halfWidth = 3.8f;

    protected override void LateUpdate()
    {
        var aspect = Screen.width / (float)Math.Max(1, Screen.height);
        var k = Math.Min(1f, aspect * _cameraSize / _halfWidth);
        transform.localScale = new Vector3(k, k, k);
    }
}
