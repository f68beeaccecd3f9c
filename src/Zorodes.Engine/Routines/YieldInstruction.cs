namespace Zorodes.Engine;

/// <summary>Base of the built-in things a routine can yield; the routine runner knows each one.</summary>
public abstract class YieldInstruction
{
}
