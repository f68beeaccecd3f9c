/*
 * Checks when the in-game review is asked for: a goal from the event rows has to be met by a play
 * event while the minimums for session time, hero level and cards hold. The constructor fills the
 * data providers and cards so that they pass, and Begin creates and starts a manager with fixed
 * session and hero values. MEvent.Trigger then plays the goal, and RecordingReview counts the
 * requests. The HasLeftReview flag ties it together: it is set by a request and keeps later
 * managers from listening.
 */
using GeneralFlags.Implementations;
using RateUs.Data;
using RateUs.Implementations;
using Review.Interfaces;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using Zorodes.Engine;
using Quendel.Tests.Scheduling;

namespace Quendel.Tests.RateUs;

public sealed class IngameReviewManagerTests : FrameTestBase
{
    private readonly GeneralFlagsStorage _flags = TestServices.Bind(new GeneralFlagsStorage());
    private readonly RateUsCommonDataProvider _common = TestServices.Bind(new RateUsCommonDataProvider());
    private readonly RateUsEventsDataProvider _events = TestServices.Bind(new RateUsEventsDataProvider());
    private readonly ZorodesStorage _zorodes = TestServices.Bind(new ZorodesStorage());
    private readonly RecordingReview _review = new();

    public IngameReviewManagerTests()
    {
        _common.Fill([new RateUsCommonData { MinSessionMinutes = 3, MinHeroLevel = 2, MinZorodeCount = 2, MinZorodeLevel = 3 }]);
        // A value of 1 means that a single double throw meets the goal. The lower-case name relies
        // on goals being parsed regardless of case.
        _events.Fill([new RateUsEventData { Goal = "throwdouble", Item = "", Value = 1 }]);
        // Two cards meet the count of 2. One is level 3 and the other level 1, so the minimum
        // level isn't asked of every card.
        _zorodes.AddOrReplaceCards([new ZorodeCard { ID = 1, level = 3, count = 1 }, new ZorodeCard { ID = 2, level = 1, count = 1 }]);
    }

    private IngameReviewManager Begin(double sessionSeconds, int heroLevel = 5)
    {
        var manager = TestServices.Bind(new GameObject("board").AddComponent<IngameReviewManager>());
        manager.Install(_flags, _common, _events, _zorodes);
        manager.SessionSeconds = () => sessionSeconds;
        manager.HeroLevel = () => heroLevel;
        manager.ReviewController = () => _review;
        // Init comes last, after the storages and the replaced functions are in place, because it
        // sets up the triggers from them.
        manager.Init();
        return manager;
    }

    [Theory]
    [InlineData(120, 5, false)] // two minutes in with three asked for
    [InlineData(180, 5, true)]
    [InlineData(600, 1, false)] // the hero is below the level asked for
    public void A_goal_met_asks_for_the_review_only_once_the_minimums_hold(double seconds, int heroLevel, bool asked)
    {
        Begin(seconds, heroLevel);

        // 120 seconds is two of the three minutes asked for, and 180 is exactly three, so the
        // limit is included. In the last case the time is enough but hero level 1 is below 2.
        MEvent.Trigger(new PlayEvent_ThrowDouble());

        Assert.Equal(asked ? 1 : 0, _review.Requests);
        // The flag is set only together with a request, so a goal met too early doesn't use up the
        // chance.
        Assert.Equal(asked, _flags.HasLeftReview);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 0, 0)]
    public void A_player_without_cards_never_meets_the_minimums(int minCount, int minLevel, int minutes, int heroLevel)
    {
        _common.Fill([new RateUsCommonData { MinZorodeCount = minCount, MinZorodeLevel = minLevel, MinSessionMinutes = minutes, MinHeroLevel = heroLevel }]);
        // With no cards at all even minimums of zero must not pass, though 10,000 seconds and hero
        // level 5 satisfy the rest.
        _zorodes.SetData(new ZorodesModel());
        var manager = Begin(10_000);

        Assert.False(manager.CheckMinimumRequirements());
    }

    [Fact]
    public void After_a_review_was_asked_for_no_goal_triggers_but_the_console_still_asks()
    {
        // Set before Begin, since Init reads the flag to decide whether to create triggers.
        _flags.HasLeftReview = true;
        var manager = Begin(10_000);

        MEvent.Trigger(new PlayEvent_ThrowDouble());
        Assert.Empty(manager.Triggers);
        Assert.Equal(0, _review.Requests);

        // A direct call doesn't look at the flag, which lets the console repeat the request.
        manager.RequestReview();
        Assert.Equal(1, _review.Requests);
        Assert.Contains("IngameReviewManager: Requested review flow!", Logs.Infos);
    }

    [Fact]
    public void The_request_is_made_once_and_the_triggers_stop_listening()
    {
        var manager = Begin(10_000);

        MEvent.Trigger(new PlayEvent_ThrowDouble());
        MEvent.Trigger(new PlayEvent_ThrowDouble());

        Assert.Equal(1, _review.Requests);
        // The first request empties the triggers, so the second event finds nobody listening.
        Assert.Empty(manager.Triggers);
    }

    [Fact]
    public void A_missing_or_failing_review_controller_still_sets_the_flag_and_logs_the_failure()
    {
        var manager = Begin(10_000);
        // The failure happens while the controller is being fetched. RequestReview catches and
        // logs it, and the flag is set all the same, so goals won't ask again.
        manager.ReviewController = () => throw new InvalidOperationException("store gone");

        manager.RequestReview();

        Assert.True(_flags.HasLeftReview);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[IngameReviewManager]: Failed to get or call IReviewController: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Goal_rows_parse_regardless_of_case_lose_their_spaces_and_a_bad_goal_is_skipped()
    {
        _events.Fill([
            new RateUsEventData { Goal = "buykiosk", Item = "K 1, K 2", Value = 3 },
            new RateUsEventData { Goal = "Dance", Item = "", Value = 1 },
            new RateUsEventData { Goal = "WinBoss", Item = " ", Value = 1 },
        ]);

        // Spaces are removed inside the list too, so "K 1, K 2" becomes "K1,K2" and a lone space
        // becomes empty. The row that can't be parsed is left out without affecting its neighbours
        // or their order.
        Assert.Equal([(EEventTrackerType.BuyKiosk, "K1,K2", 3), (EEventTrackerType.WinBoss, "", 1)],
            _events.EventGoals.Select(g => (g.type, g.item, g.value)));
        Assert.Equal(["Can't parse rate us event goal: Dance"], Logs.Errors);
    }
}
