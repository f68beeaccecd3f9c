namespace Monetization.Implementations;

/// <summary>What the player sees when the payment service finds a price the balances do not cover.</summary>
public enum NotEnoughReaction
{
    /// <summary>The UI root's reaction: the shop's offer under its rate limit, otherwise the short "not enough" message; silent in a tutorial.</summary>
    OfferOrMessage,

    /// <summary>The shop's offer of the missing amount at once, rate limit or not (the jail fine's own popup).</summary>
    OfferMissing,

    /// <summary>Nothing is shown: the caller tells the player itself (a console command's answer).</summary>
    Silent,
}
