/// <summary>
/// The one table of canvas sorting orders, bottom to top. Windows, popups, confirmations and the dialogue join
/// <see cref="UIStack"/>: each opens at its kind's order or just above the topmost one already open, never past
/// <see cref="StackCeiling"/>. The other layers stay where they are.
/// </summary>
public static class UILayers
{
    public const int Startup = 0;
    public const int Hud = 10;
    public const int FightHud = 40;

    /// <summary>Tile windows, feature screens, the shop, the gang, the minigames.</summary>
    public const int Windows = 100;

    /// <summary>The double banners and their income over the board and its windows (the jail's too); under every popup's dim.</summary>
    public const int BoardEffects = 380;

    /// <summary>The clouds that close and clear over the world map, over its screens.</summary>
    public const int WorldMapClouds = 390;

    /// <summary>The top currency bar and the currency particles, over the windows (which leave the strip free).</summary>
    public const int TopBar = 400;

    /// <summary>Over the windows, the HUD and the top bar it covers; under what a tutorial step shows to read on.</summary>
    public const int TutorialMask = 450;

    /// <summary>Reward and offer popups, the not-enough popup, the fight's end window.</summary>
    public const int Popups = 500;

    /// <summary>The start-up loading screen: over the popups, under the modal that stops a failed start with a Retry.</summary>
    public const int LoadingScreen = 590;

    /// <summary>The modal popups and the message screens that ask the player.</summary>
    public const int Confirmations = 600;

    public const int Dialogue = 700;

    /// <summary>The highest order the stack hands out, so an opening never climbs over the fixed layers above.</summary>
    public const int StackCeiling = 799;

    public const int Tooltips = 810;
    public const int QuickMessages = 820;

    /// <summary>Scene transitions.</summary>
    public const int Transitions = 850;

    public const int Developer = 1000;
    public const int DeveloperTools = 1100;

    /// <summary>The simulated full-screen ad covers everything.</summary>
    public const int Ads = 1200;

    /// <summary>Canvases opened one over another by the stack are this far apart, so a companion canvas fits under each.</summary>
    public const int StackStep = 10;
}
