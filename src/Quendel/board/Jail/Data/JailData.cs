namespace Jail.Data;

/// <summary>One row of the Jail table: the fine and what the way out costs or gives in authority.</summary>
public class JailData
{
    public float PenaltyPercent;
    public int LossOfAuthority;
    public int GainOfAuthority;
    public int MinReleasePrice;
}
