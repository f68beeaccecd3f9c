namespace BattlePass.Models;

/// <summary>What a pass claim granted (the cells' reward ids), or why it was refused.</summary>
public sealed record PassClaimResult(PassClaimRefusal Refusal, IReadOnlyList<string> Granted)
{
    public bool Claimed => Refusal == PassClaimRefusal.None;

    public static PassClaimResult Of(IReadOnlyList<string> granted) => new(PassClaimRefusal.None, granted);

    public static PassClaimResult Refused(PassClaimRefusal why) => new(why, []);
}
