namespace ZorodePass.Strategies;

/// <summary>The regular pass: the premium line, nothing more.</summary>
public sealed class RegularPassPurchaseStrategy : ZorodePassPurchaseStrategy
{
    public override void HandlePurchase() => BattlePass?.UnlockLine(PREMIUM_LINE);
}
