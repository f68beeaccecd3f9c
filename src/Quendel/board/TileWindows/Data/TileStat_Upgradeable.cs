namespace TileWindows.Data;

/// <summary>A statistic the row itself sells; at the last level both level records are the same object.</summary>
public class TileStat_Upgradeable<T> : TileStat<T>
{
    public UpgradeableValue<T> upgradeable = new();
    public UpgradeableValue<T> upgradeableNext = new();
    public Action? OnUpgrade;
}
