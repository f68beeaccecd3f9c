namespace Dice.Data;

/// <summary>One throw request: the faces to show (die 1, then die 2) and what to run once the dice have landed.</summary>
public sealed class DiceSimulationArgs
{
    public bool SetTargetSides;
    public List<int> TargetSides = new();
    public Action? Callback;

    /// <summary>True when the request names both faces.</summary>
    public bool HasTargets => SetTargetSides && TargetSides is { Count: >= 2 };
}
