namespace DistrictArea.Data;

/// <summary>The two lines of a district title screen and what runs once it is hidden.</summary>
public sealed class AreaTransitionScreenArgs
{
    public string TitleText = "";
    public string BottomText = "";
    public Action? OnHide;
}
