namespace BusinessWindow.Data;

/// <summary>What the business window is opened with.</summary>
public class BusinessWindowData : WindowData
{
    public MapTile_Business? business;

    /// <summary>False disables buy and upgrade and tints the prices.</summary>
    public bool interactable = true;
}
