namespace Zorodes.Engine;

/// <summary>Window size in pixels as the host last reported it.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const float DefaultDpi = 96f;

    private static Rect? _safeArea;

    public static int width { get; set; } = DefaultWidth;

    public static int height { get; set; } = DefaultHeight;

    public static float dpi { get; set; } = DefaultDpi;

    /// <summary>The whole window unless the host says otherwise; desktops have no notch.</summary>
    public static Rect safeArea
    {
        get => _safeArea ?? new Rect(0, 0, width, height);
        set => _safeArea = value;
    }

    public static void SetSize(int newWidth, int newHeight)
    {
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
    }

    /// <summary>Drops an explicit safe area so it follows the window size again.</summary>
    public static void ClearSafeArea() => _safeArea = null;

    public static void Reset()
    {
        width = DefaultWidth;
        height = DefaultHeight;
        dpi = DefaultDpi;
        _safeArea = null;
    }
}
