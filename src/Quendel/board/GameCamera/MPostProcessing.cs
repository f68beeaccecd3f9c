/// <summary>Holder of the board's colour-grading mix; the mix stays off.</summary>
public class MPostProcessing : MonoBehaviour
{
    public const string LutMixName = "_LUTMix";

    /// <summary>Id of the "_LUTMix" shader value.</summary>
    public static readonly int LutMix = Animator.StringToHash(LutMixName);

    static MPostProcessing() => PlayerLoop.Resetting += static () => LutMixAmount = 0f;

    /// <summary>The global "_LUTMix" value the renderer would blend the lookup by.</summary>
    public static float LutMixAmount { get => _lutMixAmount.Value; private set => _lutMixAmount.Value = value; }

    private static readonly ContextLocal<float> _lutMixAmount = new();

    /// <summary>Authored, not read by code.</summary>
    public object? postProcessMaterial;

    protected override void Awake()
    {
        LutMixAmount = 0f;
    }

    /// <summary>Kept for callers; the lookup mix is never turned on.</summary>
    public void SetLUTAmount(float amount) { }
}
