namespace Fight.Models;

/// <summary>The saved fight progress: the attack difficulty, the next kiosk attack and the district boss gang.</summary>
public class FightModel
{
    public string Version = "1.36.0";

    /// <summary>Kept from the legacy save; nothing reads it.</summary>
    public int BossfightPower = -1;

    public int NextMobPower = -1;
    public int LostFightsStreak;
    public int NextLapCount;
    public MobInfo GeneratedBossFightData = MobInfo.Empty();
}
