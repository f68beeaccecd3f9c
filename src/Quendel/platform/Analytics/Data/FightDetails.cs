namespace Analytics.Data;

/// <summary>The "Fight" analytics record of one finished fight.</summary>
public sealed class FightDetails
{
    public EMechanicName MechanicName;
    public string ObjectName = "";
    public string PowerEnemy = "";
    public string PowerPlayer = "";
    public string Status = "";
    public string HealthLeft = "";
    public string SpeedUpCoef = "";
}
