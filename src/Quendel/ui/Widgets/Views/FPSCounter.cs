/*
 * Turns each frame's unscaled delta time into a whole frame rate, keeps it in a buffer and shows a
 * mean as text and colour. OnEnable has to allocate the buffer first, since Update does nothing
 * while it is null. Update then passes its mean to Show.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Widgets.Views;

/// <summary>Shows the frame rate averaged over a short ring of readings, coloured against the target rate.</summary>
public class FPSCounter : MonoBehaviour
{
    public Text? fPSText;
    public int averageFrameCount = 5;
    public ColorGradient colorGradient = new(new Color(1f, 0.2f, 0.2f), new Color(1f, 0.85f, 0.2f), new Color(0.3f, 1f, 0.3f));
    public int[]? fPSBuffer;
    public int fPSBufferIndex;

    private int _shown = -1;

    protected override void OnEnable()
    {
        // Enabling the component again keeps the buffer and its readings.
        if (fPSBuffer is not null) return;
        if (averageFrameCount < 1)
        {
            Log.Warning($"[FPSCounter] averageFrameCount {averageFrameCount} is below 1, using 1.");
            averageFrameCount = 1;
        }
        fPSBuffer = new int[averageFrameCount];
    }

    protected override void Update()
    {
        if (fPSBuffer is null) return;
        var dt = Time.unscaledDeltaTime;
        // A zero delta is stored as 0 rather than divided by; 0.02 s gives 50.
        fPSBuffer[fPSBufferIndex] = dt > 0f ? (int)Math.Min(1f / dt, int.MaxValue) : 0;

        long sum = 0;
        for (var i = 0; i <= fPSBufferIndex; i++) sum += fPSBuffer[i];
        var n = (int)(sum / (fPSBufferIndex + 1));
        Show(n);

        fPSBufferIndex = fPSBufferIndex + 1 >= averageFrameCount ? 0 : fPSBufferIndex + 1;
    }

    private void Show(int n)
    {
        if (fPSText is null) return;
        // Only a changed reading builds a new string.
        if (n != _shown)
        {
            _shown = n;
            fPSText.text = n + " FPS";
        }
        var target = Application.targetFrameRate;
        // At a target of 60, 30 FPS evaluates the gradient at 0.5; with no positive target it is
        // evaluated at 1.
        fPSText.color = colorGradient.Evaluate(target > 0 ? MathUtil.Clamp01(n / (float)target) : 1f);
    }
}
