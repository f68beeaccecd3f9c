namespace Zorodes.Engine;

/// <summary>Resumes a routine after the frame was drawn, before destroys and scene loads.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}
