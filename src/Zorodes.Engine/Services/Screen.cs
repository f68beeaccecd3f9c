namespace Zorodes.Engine;

/// <summary>Window size in pixels as the host last reported it.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const float DefaultDpi = 96f;

    private static PerContext S => ContextState<PerContext>.Current;

    public static int width
    {
        get => S.Width;
        set => S.Width = value;
    }

    public static int height
    {
        get => S.Height;
        set => S.Height = value;
    }

    public static float dpi
    {
        get => S.Dpi;
        set => S.Dpi = value;
    }

    /// <summary>The whole window unless the host says otherwise; desktops have no notch.</summary>
    public static Rect safeArea
    {
        get => S.SafeArea ?? new Rect(0, 0, width, height);
        set => S.SafeArea = value;
    }

    public static void SetSize(int newWidth, int newHeight)
    {
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
    }

    /// <summary>Drops an explicit safe area so it follows the window size again.</summary>
    public static void ClearSafeArea() => S.SafeArea = null;

    public static void Reset()
    {
        width = DefaultWidth;
        height = DefaultHeight;
        dpi = DefaultDpi;
        S.SafeArea = null;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public Rect? SafeArea;
        public int Width = DefaultWidth;
        public int Height = DefaultHeight;
        public float Dpi = DefaultDpi;
    }
}
