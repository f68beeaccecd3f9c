/// <summary>Base of the records a window is opened with.</summary>
public class WindowData
{
}
