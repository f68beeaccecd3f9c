namespace Effects.Implementations;

/// <summary>Second-order spring follower: lags, overshoots and settles on a moving target by frequency, damping and response.</summary>
[Serializable]
public class AnimationSpring
{
    private const float Pi = 3.1415927f;

    public float frequency = 1f;
    public float damping = 0.5f;
    public float response = 2f;
    public float k1;
    public float k2;
    public float k3;
    public float velocity;
    public float pos_previous;
    private float _position;

    public float position => _position;

    public void ResetState(float start_position)
    {
        _position = start_position;
        pos_previous = start_position;
        velocity = 0f;
    }

    public void Tick(float timestep, float position_target)
    {
        var xp = pos_previous;
        pos_previous = position_target;
        var w = 2f * Pi * frequency;
        k1 = damping / (Pi * frequency);
        k2 = 1f / (w * w);
        k3 = response * damping / w;
        // Sub-steps keep the semi-implicit update stable for long frames.
        var steps = MathF.Ceiling(timestep / (0.8f * (MathF.Sqrt(k1 * k1 + 4f * k2) - k1)));
        if (!(steps >= 1f)) return;
        // A cap so a stalled frame cannot spin for ever.
        var n = (int)MathF.Min(steps, 10000f);
        var h = timestep / n;
        var xd = (position_target - xp) / timestep;
        var driven = position_target + k3 * xd;
        for (var i = 0; i < n; i++)
        {
            var v = velocity;
            _position += h * velocity;
            velocity += h * (driven - _position - k1 * v) / k2;
        }
    }

    public AnimationSpring Copy() => new() { frequency = frequency, damping = damping, response = response };
}
