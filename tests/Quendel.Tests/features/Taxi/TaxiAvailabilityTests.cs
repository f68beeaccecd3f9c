/*
 * Tests when a district's taxi is available and when it opens. The constructor wires a
 * TaxiAvailabilityProvider to real taxi data and storage, with fakes for the district, the quests
 * and the unlock condition. Each test fills the taxi row first, then changes the fakes and asks
 * the provider again. Availability needs both the condition and a row for the current district,
 * and opening also needs a large enough share of completed main quests.
 */
using Districts.Interfaces;
using Quendel.Tests.Districts;
using Quendel.Tests.ShopScreen;
using Quests.Data;
using Quests.Interfaces;
using Taxi.Data;
using Taxi.Implementations;
using Taxi.Interfaces;

namespace Quendel.Tests.Taxi;

/// <summary>Whether the district's taxi exists and is open, counted on its main quests.</summary>
public sealed class TaxiAvailabilityTests : IDisposable
{
    private readonly DistrictsAt _districts = new();
    private readonly TaxiDataProvider _data;
    private readonly TaxiStorage _storage;
    private readonly TaxiUnlockDataProvider _unlock = new();
    private readonly ShopFixture.FakeConditions _conditions = new();
    private readonly Completed _completed = new();
    private readonly Definitions _quests = new();
    private readonly TaxiAvailabilityProvider _availability;

    public TaxiAvailabilityTests()
    {
        _data = new TaxiDataProvider(_districts);
        // The storage receives its data provider through a Lazy, which is resolved only when the
        // storage first needs it.
        _storage = new TaxiStorage(_districts, new Lazy<ITaxiDataProvider>(() => _data));
        _availability = new TaxiAvailabilityProvider(_data, _completed, _quests, _unlock, _storage, _districts, _conditions, []);
        // The id "always" has no special meaning of its own. It holds only because the next line
        // lists it as satisfied, and clearing that list closes the feature.
        _unlock.Fill(new TaxiUnlockData { UnlockTaxiConditionId = "always" });
        _conditions.Satisfied.Add("always");
    }

    public void Dispose() => _storage.Dispose();

    /// <summary>
    /// Replaces the table with a single row for district 0. Any other district has no taxi data,
    /// which the second test uses.
    /// </summary>
    private void Row(int percent) => _data.Fill([new TaxiData { DistrictId = 0, UnlockQuestsPercent = percent, Limit = 3 }]);

    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, false)]
    [InlineData(3, -1, true)]
    public void Seven_main_quests_at_thirty_percent_leave_two_minus_the_completed(int completed, int left, bool opened)
    {
        // Thirty percent of seven quests is 2.1, counted as 2 for the number left. The opening
        // compares shares instead: 2 / 7 = 0.286 is still below 0.3, so nothing is left and yet
        // the taxi stays closed. The third quest gives 0.429, opens it and takes the count to -1.
        Row(30);
        for (var i = 1; i <= 7; i++) _quests.Add("Q_0_0" + i, "0");
        // Two decoys: a quest with another prefix in the same district, and a main quest of
        // another district. Counting either would change the total of seven.
        _quests.Add("SQ_0_01", "0");
        _quests.Add("Q_1_01", "1");
        _completed.Ids.AddRange(Enumerable.Range(1, completed).Select(static i => "Q_0_0" + i));
        // The decoy is also completed, so it would raise the share if completed ids were not
        // filtered as well.
        _completed.Ids.Add("SQ_0_01");

        Assert.Equal(left, _availability.GetMainQuestsCountLeftForOpenTaxi());
        Assert.Equal(completed / 7f, _availability.GetMainQuestsCompletionPercentage());
        Assert.Equal(opened, _availability.IsTaxiOpened());
    }

    [Fact]
    public void The_unlock_condition_and_the_districts_row_both_gate_the_taxi()
    {
        Row(0);
        // No main quests: share 0, and a 0 % threshold still opens it.
        Assert.True(_availability.IsTaxiOpened());
        Assert.Equal(0f, _availability.GetMainQuestsCompletionPercentage());

        _conditions.Satisfied.Clear();
        Assert.False(_availability.IsFeatureAvailable());
        Assert.False(_availability.IsTaxiOpened());

        _conditions.Satisfied.Add("always");
        // District 2 has no row, so the taxi is unavailable although the condition holds again.
        // The count left is then 0, which alone does not mean that the taxi is open.
        _districts.DistrictIndex = 2;
        Assert.False(_availability.IsFeatureAvailable());
        Assert.Equal(0, _availability.GetMainQuestsCountLeftForOpenTaxi());

        _districts.DistrictIndex = 0;
        Row(30);
        // Without main quests the share is 0, which reaches a threshold of 0 but not one of 30.
        Assert.False(_availability.IsTaxiOpened());
    }

    /// <summary>
    /// Quest definitions held in a plain list that reports itself as built from the start. Only the
    /// id and the map differ between entries; the other values are fillers.
    /// </summary>
    private sealed class Definitions : IQuestDataProvider
    {
        private readonly List<QuestInfoData> _infos = new();
        public IEnumerable<QuestInfoData> QuestInfos => _infos;
        public bool IsBuilt => true;
        public QuestInfoData? GetQuestInfo(string questId) => _infos.FirstOrDefault(i => i.Id == questId);
        public void DataInitialize() { }

        public void Add(string id, string map) => _infos.Add(new QuestInfoData(id, map, new EventTrackerInfo(), new EventTrackerInfo(), "", "",
            EQuestShortDescType.LocalizedText, "", "", new List<Rewards.Data.RewardContainer>(), ""));
    }

    private sealed class Completed : IDistrictsCompletedDataController
    {
        /// <summary>
        /// The getters below hand out this same list, so ids added after the provider was created
        /// are seen at its next question.
        /// </summary>
        public List<string> Ids { get; } = new();
        public List<string> GetCompletedQuestsSum() => Ids;
        /// <summary>
        /// Only district 0 has completed quests, matching the row that the tests fill.
        /// </summary>
        public IReadOnlyList<string> GetCompletedQuests(int districtIndex) => districtIndex == 0 ? Ids : [];
        public List<string> GetCompletedAchievementsSum() => [];
        public IReadOnlyList<string> GetCompletedAchievements(int districtIndex) => [];
        public bool ContainsData(int districtIndex) => true;
        public void CreateData(int districtIndex) { }
        public void SubscribeOnEvents(int districtIndex) { }
        public void UnSubscribeFromEvents(int districtIndex) { }
    }
}
