using Color = Zorodes.Engine.Rendering.Color;

/// <summary>The HUD's season pass button: its background takes the tier colour, the badge shows what waits.</summary>
public sealed partial class GameUI
{
    public MButton_Click? zorodePassButton;
    public Image? zorodePassButtonBackground;
    public GameObject? zorodePassNotification;
    public Color zorodePassButtonNormalColor;
    public Color zorodePassButtonPremiumColor;
}
