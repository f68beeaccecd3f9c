using Zorodes.Engine;

namespace Granny.Implementations;

/// <summary>Turns the granny throw into a reward; for now it only hands the dice button and the hero state back.</summary>
public sealed class GrannyController
{
    private static readonly InstanceHolder<GrannyController> _instance = new();

    public GrannyController() => _instance.Set(this);

    public static GrannyController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public void OnRollDice(int dieA, int dieB)
    {
        Log.Info($"[GrannyController] Granny throw {dieA}+{dieB}; the reward comes with the granny feature");
        GameUI.inst?.ResetThrowDiceAction();
        Game.inst?.hero?.RollBackState();
    }
}
