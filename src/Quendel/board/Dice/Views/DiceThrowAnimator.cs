namespace Dice.Views;

/// <summary>
/// The dice's scripted throw clips: each die flies in on an arc, bounces and tumbles, and the tumble unwinds into
/// the pose that puts its painted value on top. Driven by the same named parameters as an authored controller.
/// </summary>
public sealed class DiceThrowAnimator : MonoBehaviour
{
    public const int VariantCount = 6;

    /// <summary>Clip length at speed 1; the slowest drawn speed still lands well inside the simulator's wait.</summary>
    public const float ClipLength = 2.4f;

    public DieView[] dice = [];
    public float dieSize = 0.7f;
    public float landHeight = 1f;
    public float startHeight = 2.2f;
    public float throwDistance = 2.4f;
    public float arcHeight = 1.2f;

    private readonly Vector3[] _start = new Vector3[2];
    private readonly Vector3[] _land = new Vector3[2];
    private readonly Vector3[] _spinAxis = new Vector3[2];
    private readonly float[] _spinAngle = new float[2];
    private readonly Quaternion[] _landRotation = new Quaternion[2];
    private float _speed = 1f;
    private int _variant;
    private float _progress;

    public bool IsPlaying { get; private set; }

    public int Variant => _variant;

    public float Speed => _speed;

    public void SetTrigger(int id)
    {
        if (id == DiceSimulator.TriggerThrow) StartThrow();
        else if (id == DiceSimulator.TriggerHide) Remove();
        else Log.Warning($"[DiceThrowAnimator] Unknown trigger {id}");
    }

    public void SetInteger(int id, int value)
    {
        if (id == DiceSimulator.AnimID) _variant = Math.Clamp(value, 0, VariantCount - 1);
        else Log.Warning($"[DiceThrowAnimator] Unknown integer parameter {id}");
    }

    public void SetFloat(int id, float value)
    {
        if (id == DiceSimulator.ThrowSpeed) _speed = value > 0f ? value : 1f;
        else Log.Warning($"[DiceThrowAnimator] Unknown float parameter {id}");
    }

    /// <summary>Moves the clip on by scaled time; the pose is applied at once.</summary>
    public void Advance(float deltaTime)
    {
        if (!IsPlaying) return;
        _progress = MathF.Min(1f, _progress + deltaTime * _speed / ClipLength);
        ApplyPose(_progress);
        if (_progress >= 1f) IsPlaying = false;
    }

    protected override void Update() => Advance(Time.deltaTime);

    private void StartThrow()
    {
        var count = Math.Min(dice.Length, 2);
        for (var i = 0; i < count; i++) PlanDie(i);
        _progress = 0f;
        IsPlaying = true;
        ApplyPose(0f);
    }

    private void Remove()
    {
        IsPlaying = false;
        foreach (var die in dice)
            if (die.IsAlive()) die.transform.localScale = Vector3.Zero;
    }

    // Each variant shifts where the dice come from, where they settle and how they tumble.
    private void PlanDie(int i)
    {
        var side = i == 0 ? -1f : 1f;
        var lateral = side * (0.62f + 0.08f * (_variant % 3));
        var depth = (i == 0 ? 0.1f : -0.15f) + 0.05f * (_variant - 2.5f) * side;
        _land[i] = new Vector3(lateral, landHeight + dieSize * 0.5f, depth);
        _start[i] = new Vector3(lateral * 0.4f - side * 0.1f * _variant, startHeight, depth - throwDistance);
        var tilt = 0.35f * (_variant - 2.5f) * side;
        _spinAxis[i] = Vector3.Normalize(new Vector3(1f, tilt, 0.3f * side));
        _spinAngle[i] = MathF.PI * 2f * (2 + (_variant + i) % 3) + MathF.PI * 0.5f * i;
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (0.2f + 0.25f * _variant) * side);
        _landRotation[i] = yaw * DieFaces.TopRotation(dice[i].ShownValue);
    }

    private void ApplyPose(float t)
    {
        var count = Math.Min(dice.Length, 2);
        var glide = 1f - MathF.Pow(1f - t, 3f);
        for (var i = 0; i < count; i++)
        {
            if (!dice[i].IsAlive()) continue;
            var position = Vector3.Lerp(_start[i], _land[i], glide);
            position.Y = _land[i].Y + Height(t, _start[i].Y - _land[i].Y);
            var unwind = _spinAngle[i] * (1f - glide);
            var rotation = _landRotation[i] * Quaternion.CreateFromAxisAngle(_spinAxis[i], unwind);
            dice[i].transform.localPosition = position;
            dice[i].transform.localRotation = Quaternion.Normalize(rotation);
        }
    }

    // A drop with an arc, two shrinking bounces, then rest on the board.
    private float Height(float t, float drop)
    {
        const float firstEnd = 0.5f, secondEnd = 0.72f, thirdEnd = 0.85f;
        if (t < firstEnd)
        {
            var s = t / firstEnd;
            return drop * (1f - s) + arcHeight * 4f * s * (1f - s);
        }
        if (t < secondEnd) return Bounce((t - firstEnd) / (secondEnd - firstEnd), dieSize * 0.6f);
        if (t < thirdEnd) return Bounce((t - secondEnd) / (thirdEnd - secondEnd), dieSize * 0.2f);
        return 0f;
    }

    private static float Bounce(float s, float height) => height * 4f * s * (1f - s);
}
