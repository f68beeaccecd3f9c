/*
 * Opens the review flow or the star screen directly; the first skips the minimum requirements but
 * still sets HasLeftReview, so automatic requests stop afterwards.
 */
namespace RateUs.Cheats;

/// <summary>Console commands of the review request and its star screen.</summary>
public sealed class RateUsCheats
{
    private readonly Lazy<IngameReviewScreen> _screen;

    public RateUsCheats(Lazy<IngameReviewScreen> screen) => _screen = screen;

    public static void Cmd_RateUsShow()
    {
        var manager = IngameReviewManager.Inst ?? throw new ConsoleRefusedException("the review manager starts with the board");
        manager.RequestReview();
    }

    public void Cmd_RateUsScreen() => _screen.Value.Open();
}
