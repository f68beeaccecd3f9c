namespace DistrictArea.Data;

/// <summary>What one district marker draws: the district, its state and who hears its taps.</summary>
public sealed class AreaDrawerArgs
{
    public int Index;
    public EAreaDrawerState State;
    public Action<int>? OnClick;
}
