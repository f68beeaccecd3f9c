namespace Effects.Views;

/// <summary>Places the object at an authored absolute world pose and scale when it is created.</summary>
public class TransformOnAwake : MonoBehaviour
{
    public bool applyOffset = true;
    public Vector3 positionOffset;
    public Vector3 rotationOffset;
    public Vector3 scaleOffset = Vector3.One;
    public bool useNormalScale = true;

    protected override void Awake() => ApplyTransform();

    public void ApplyTransform()
    {
        if (!applyOffset) return;
        transform.position = positionOffset;
        transform.rotation = MathUtil.FromEuler(rotationOffset);
        transform.localScale = useNormalScale ? Vector3.One : scaleOffset;
    }
}
