/*
 * Builds an AchievementManager with real definitions and storage, while config tables, reward
 * catalogue, rewards, ads and tutorial are simple fakes. The constructor fills the table and the
 * catalogue, builds the definitions from them and installs everything into the manager, but does
 * not initialise it. A test may therefore add saved records to Storage before it calls Start.
 * Completion events are collected in Completed, and the fakes keep what they were asked to do.
 */
using Achievements.Data;
using Achievements.Implementations;
using Achievements.Models;
using Ads.Data;
using Ads.Interfaces;
using Quendel.Tests.Granny;
using Quendel.Tests.Initializable;
using Quendel.Tests.ItemVisualProviders;
using RemoteConfigs.Data;
using Rewards.Data;
using Rewards.Implementations;
using Rewards.Interfaces;
using Tutorial.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.Achievements;

/// <summary>An achievement manager on a plain object over a real storage and a small table, with recording reward services.</summary>
internal sealed class AchievementFixture
{
    /// <summary>
    /// The property initialisers have already run, so Storage and the fakes exist here. The table
    /// and both rewards must be in place before Build, which turns the rows and their reward ids
    /// into definitions.
    /// </summary>
    public AchievementFixture(string table)
    {
        Tables.Tables[ERemoteConfigs.Achievements] = table;
        Catalogue.Add(new RewardContainer("rub_100", null, EItemType.RUB, null, 100, 100, 1, "", ""));
        Catalogue.Add(new RewardContainer("usd_5", null, EItemType.USD, null, 5, 5, 1, "", ""));
        Definitions = TestServices.Bind(new AchievementsDataProvider(Tables, new Lazy<ILootboxDataProvider>(() => Catalogue)));
        Definitions.Build();
        Manager = TestServices.Bind(new GameObject("Board").AddComponent<AchievementManager>());
        // Rewards is passed for two parameters, so claims and shown rewards end up in the same
        // recorder.
        Manager.Install(Definitions, Rewards, Ads, Rewards, Tutorial, null);
        // Subscribed before Start, so a completion event raised during Init would be recorded too.
        MEvent.Subscribe<PlayEvent_AchievementComplete>(this, e => Completed.Add(e.achievementID!));
    }

    public FakeRemoteConfigs Tables { get; } = new();
    public FakeCatalogue Catalogue { get; } = new();
    public AchievementsDataProvider Definitions { get; }
    public AchievementsStorage Storage { get; } = TestServices.Bind(new AchievementsStorage());
    public AchievementManager Manager { get; }
    public RecordingRewards Rewards { get; } = new();
    public FakeAds Ads { get; } = new();
    public FakeTutorial Tutorial { get; } = new();
    public List<string> Completed { get; } = new();

    /// <summary>
    /// Hands the storage to the manager, which restores saved records and adds the missing ones.
    /// Records that should count as saved have to be added before this call.
    /// </summary>
    public AchievementFixture Start()
    {
        Manager.Init(Storage);
        return this;
    }

    public Achievement Get(string id) => Manager.Achievements.Single(a => a.Id == id);

    /// <summary>
    /// Names no fight type, so the win is counted under EFightType.None.
    /// </summary>
    public void WinFight() => MEvent.Trigger(new PlayEvent_Fight { result = Fight.Data.EFightResult.Victory });

    public static RewardContainer Rub(int amount) => ItemRewardFactory.CreateCurrency(EItemType.RUB, amount);

    /// <summary>
    /// Builds one table row as JSON text. The strings go in unescaped, so a quote in an argument
    /// would break the row. The multiplier is written with the invariant culture, because a comma
    /// as in 0,5 would not be valid JSON.
    /// </summary>
    public static string Row(string id, string goal, int value, string item = "", string rewards = "", float multiplier = 0) =>
        $$"""{ "Id": "{{id}}", "Goal": "{{goal}}", "GoalItem": "{{item}}", "GoalValue": {{value}}, "Image": "{{id}}", "Rewards": "{{rewards}}", "AdvertismentMultiplier": {{multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture)}} }""";

    public static string TableOf(params string[] rows) => "[" + string.Join(",", rows) + "]";

    /// <summary>
    /// A null data stands for a saved record without any goal progress.
    /// </summary>
    public static AchievementsModel.AchievementData Record(string id, EAchievementState state, EventTrackerData? data) =>
        new() { Id = id, State = state, GoalData = data };
}

/// <summary>Answers every ad with <see cref="Answer"/> (the plain rewards when unset, as a failed ad does).</summary>
internal sealed class FakeAds : IAdRewardController
{
    /// <summary>
    /// Holds the list overload's arguments in call order; the single-reward overload ends up here
    /// as well.
    /// </summary>
    public List<(List<RewardContainer> rewards, EAdTarget target, bool skip, float multiplier)> Calls { get; } = new();
    public List<RewardContainer>? Answer { get; set; }

    public Task<List<RewardContainer>> Handle(RewardContainer rewardData, EAdTarget adTarget, bool shouldSkipAd, CurrencyOpArgs args, float customMultiplier = float.NaN) =>
        Handle([rewardData], adTarget, shouldSkipAd, [args], customMultiplier);

    /// <summary>
    /// Completes at once, so a claim with an ad runs through without waiting. With Answer null it
    /// returns the very list it was given.
    /// </summary>
    public Task<List<RewardContainer>> Handle(List<RewardContainer> rewardData, EAdTarget adTarget, bool shouldSkipAd, List<CurrencyOpArgs> args, float customMultiplier = float.NaN)
    {
        Calls.Add((rewardData, adTarget, shouldSkipAd, customMultiplier));
        return Task.FromResult(Answer ?? rewardData);
    }

    /// <summary>
    /// Reports the ad as not watched and leaves no entry in Calls.
    /// </summary>
    public Task<bool> Handle(EAdTarget adTarget, bool shouldSkipAd) => Task.FromResult(false);
}

/// <summary>
/// Only the flag matters to the tests. The events drop their subscribers, so changing
/// TutorialIsActive notifies nobody, and a test has to trigger the next check itself.
/// </summary>
internal sealed class FakeTutorial : ITutorialController
{
    public bool TutorialIsActive { get; set; }
    public event Action<Analytics.Data.TutorialDetails>? StepChanged { add { } remove { } }
    public event Action? TutorialStarted { add { } remove { } }
    public event Action? TutorialEnded { add { } remove { } }
    public void StartTutorial(string id) { }
    public void CompleteTutorial() { }
    public void ForceCompleteTutorial() { }
}
