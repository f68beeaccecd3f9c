/// <summary>
/// Tells which point of a screen's life a ScreenEvent reports.
/// </summary>
public enum ScreenEventType
{
    None = 0,
    Init = 1,
    BeforeOpen = 2,
    AfterOpen = 3,
    BeforeClose = 4,
    AfterClose = 5,
}
