using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Physics;

namespace Thimbles_MiniGame.Views;

/// <summary>One tappable thimble: a tap counts when the ray from the table camera through the pointer hits its shape first.</summary>
public class ThimbleView : MonoBehaviour
{
    public int _thimbleNumber;
    public Collider? _collider;
    public Camera? _mainCamera;

    /// <summary>The visible body, lifted by the table's animations while the thimble itself stays on its spot.</summary>
    public Transform? _shape;

    private bool _testerTap;

    public int ThimbleNumber => _thimbleNumber;

    /// <summary>Counts as a tap on this thimble on the next test, for the tester commands.</summary>
    public void TesterTap() => _testerTap = true;

    public void SetupThimbleView(int number) => _thimbleNumber = number;

    /// <summary>Completes with this thimble's number on the first frame it is tapped; the token ends the wait.</summary>
    public async Task<int> WaitForClickThimble(CancellationToken token)
    {
        while (true)
        {
            token.ThrowIfCancellationRequested();
            if (IsClicked()) return _thimbleNumber;
            await GameTask.NextFrame(token);
        }
    }

    public bool IsClicked()
    {
        if (_testerTap)
        {
            _testerTap = false;
            return true;
        }
        var tapped = Input.GetMouseButtonDown(0) || (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began);
        return tapped && CheckRaycastHit();
    }

    public bool CheckRaycastHit()
    {
        _mainCamera ??= Camera.main;
        if (_mainCamera is null || _collider is null) return false;
        var point = Input.touchCount > 0 ? Input.GetTouch(0).position : new System.Numerics.Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        var ray = _mainCamera.ScreenPointToRay(point);
        return Physics.Raycast(ray, out var hit) && ReferenceEquals(hit.collider, _collider);
    }
}
