namespace Dice.Interfaces;

/// <summary>Whether the hero's current walk follows a double throw; income rules double their pay while it does.</summary>
public interface IDoubleThrowState
{
    bool HasRolledDouble { get; }
}
