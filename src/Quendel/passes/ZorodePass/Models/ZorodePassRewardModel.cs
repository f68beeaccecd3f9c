namespace ZorodePass.Models;

/// <summary>What one pass cell shows; an empty one stands for a level without a reward on its line.</summary>
public sealed class ZorodePassRewardModel
{
    public Sprite? Icon;
    public int Amount;

    public bool IsEmpty => Icon is null && Amount == 0;
}
