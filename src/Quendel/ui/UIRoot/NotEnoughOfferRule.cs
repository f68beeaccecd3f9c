/// <summary>The rate limit of the not-enough offer: not too often, and not too many in a row.</summary>
public static class NotEnoughOfferRule
{
    /// <param name="streak">The offers in a row before this call.</param>
    public static bool ShouldOffer(UI.NotEnoughPopupType type, double minutesSinceLastOffer, int minMinutes, int streak, int maxStreak) =>
        type != UI.NotEnoughPopupType.Message && minutesSinceLastOffer >= minMinutes && streak <= maxStreak;
}
