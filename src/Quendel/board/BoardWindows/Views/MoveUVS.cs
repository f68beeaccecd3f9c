namespace BoardWindows.Views;

/// <summary>
/// Scrolls a texture offset: smoothly for water, else one step forward and one back every update delay.
/// The offset goes to <see cref="OffsetChanged"/>; the board's textured surfaces read it.
/// </summary>
public class MoveUVS : MonoBehaviour
{
    public const string MainTexProperty = "_MainTex";

    public float _updateDelay = 0.05f;
    public float _nextUpdateTime;
    public Vector2 _offset = new(0f, 1f);
    public Vector2 _uvOffset = Vector2.Zero;
    public float waterSpeed;
    public Vector2 _waterVelocity;
    public bool _isWater;
    public bool _set;

    /// <summary>Receives the "_MainTex" offset after each change.</summary>
    public event Action<string, Vector2>? OffsetChanged;

    public Vector2 textureOffset => _uvOffset;

    protected override void Update() => Step(Time.time, Time.deltaTime);

    public void Step(float time, float deltaTime)
    {
        if (_isWater)
        {
            _uvOffset += _waterVelocity * (deltaTime * waterSpeed);
            OffsetChanged?.Invoke(MainTexProperty, _uvOffset);
            return;
        }
        if (time <= _nextUpdateTime) return;
        _nextUpdateTime = time + _updateDelay;
        var wasSet = _set;
        _set = !_set;
        if (wasSet) _uvOffset -= _offset * deltaTime;
        else _uvOffset += _offset * deltaTime;
        OffsetChanged?.Invoke(MainTexProperty, _uvOffset);
    }
}
