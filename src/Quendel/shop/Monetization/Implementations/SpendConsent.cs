namespace Monetization.Implementations;

/// <summary>Who asks the player before the payment service takes a price.</summary>
public enum SpendConsent
{
    /// <summary>The service asks with the currency alert when the price holds dollars, except while a tutorial runs.</summary>
    AskForDollars,

    /// <summary>
    /// The caller's own popup already showed the price and its buy button was the yes (or the tap is the purchase
    /// itself): nothing more is asked and the spend finishes within the call.
    /// </summary>
    AlreadyAsked,

    /// <summary>The service asks before any payment, tutorial or not.</summary>
    AlwaysAsk,
}
