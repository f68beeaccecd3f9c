namespace Fight.Implementations;

/// <summary>The run-time record of one fight: the enemy gang, the allies' results and how the fight came about.</summary>
public sealed class FightData
{
    public EFightResult result;
    public MobData? mobData;
    public EMechanicName MechanicName = EMechanicName.Attack;
    public List<FighterData> allyData = new();
    public int allyPower;
    public Vector2 tilePosition;
    public int locationIndex;
    public string dialogueStart = "";
    public string dialogeEndWin = "";
    public string dialogeEndLose = "";

    /// <summary>The enemy's power against the allies'; 0 before any ally is placed.</summary>
    public float PowerFactor => allyPower == 0 ? 0f : (mobData?.power ?? 0) / (float)allyPower;
}
