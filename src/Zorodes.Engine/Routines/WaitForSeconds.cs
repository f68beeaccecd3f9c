namespace Zorodes.Engine;

/// <summary>Resumes a routine after this many seconds of scaled game time (frozen while timeScale is 0).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}
