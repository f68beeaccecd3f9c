/// <summary>Developer panels the HUD can show.</summary>
[Flags]
public enum UIDebugFeature
{
    None = 0,
    DevConsole = 1,
    TopPanel = 2,
}
