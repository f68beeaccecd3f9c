namespace DistrictArea.Data;

/// <summary>The districts window opens without data of its own.</summary>
public sealed class AreasWindowData : WindowData
{
}
