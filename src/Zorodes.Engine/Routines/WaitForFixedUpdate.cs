namespace Zorodes.Engine;

/// <summary>Resumes a routine after the next fixed step's FixedUpdate calls.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
}
