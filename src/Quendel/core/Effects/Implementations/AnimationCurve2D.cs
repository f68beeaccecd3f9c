namespace Effects.Implementations;

/// <summary>Two curves sampled together as a 2D point.</summary>
[Serializable]
public class AnimationCurve2D
{
    public AnimationCurve curveX = new();
    public AnimationCurve curveY = new();

    public Vector2 Evaluate(float t) => new(curveX.Evaluate(t), curveY.Evaluate(t));
}
