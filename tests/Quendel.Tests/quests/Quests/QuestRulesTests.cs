/*
 * Checks quest rules that need no running game: sorting, analytics labels, state parsing and the
 * bookkeeping of saved records. The sorting and label tests call static QuestManager methods, and
 * the storage test follows one QuestsStorage through a series of adds and removals while counting
 * its change events and save requests.
 */
using Analytics.Data;
using Quests.Data;
using Quests.Implementations;
using Quests.Models;
using Rewards.Data;

namespace Quendel.Tests.Quests;

/// <summary>The quest line order, the claim's analytics labels and the quest save's record rules.</summary>
public sealed class QuestRulesTests
{
    private static Quest QuestWithId(string id)
    {
        var info = new QuestInfoData(id, "0", new EventTrackerInfo(), new EventTrackerInfo(), "", "", EQuestShortDescType.LocalizedText, "", "",
            new List<RewardContainer>(), "");
        // The info is set directly, without Init and without a manager, which is enough where only
        // the id is read.
        return new Quest(null) { info = info };
    }

    [Fact]
    public void Main_quests_sort_first_then_by_the_ids_digits()
    {
        // Numbers are compared as numbers: Q_9_15 comes before Q_14_10, though as text 1 sorts
        // before 9. The last three share the digits 0_01 and still leave their input order, so the
        // line prefix decides between them.
        var sorted = QuestManager.SortedQuests(new[] { "AQ_0_01", "Q_14_10", "SQ_0_01", "Q_9_15", "BQ_0_01", "Q_9_13" }.Select(QuestWithId));

        Assert.Equal(["Q_9_13", "Q_9_15", "Q_14_10", "SQ_0_01", "BQ_0_01", "AQ_0_01"], sorted.Select(static q => q.Id));
    }

    /// <summary>
    /// An unknown prefix such as XQ gets the general Quest label instead of an error.
    /// </summary>
    [Theory]
    [InlineData("AQ_1_01", EMechanicDetail.Advanced)]
    [InlineData("BQ_1_01", EMechanicDetail.Business)]
    [InlineData("Q_1_01", EMechanicDetail.Main)]
    [InlineData("SQ_1_01", EMechanicDetail.Side)]
    [InlineData("XQ_1_01", EMechanicDetail.Quest)]
    public void A_claim_is_labelled_by_the_quest_line(string id, EMechanicDetail detail)
    {
        var args = QuestManager.ClaimArgs(id);

        Assert.Equal(EMechanicName.Quest, args.MechanicName);
        Assert.Equal(detail, args.MechanicDetail);
        Assert.Equal(id, args.ObjectName);
    }

    /// <summary>
    /// A number that is no state, such as 3, gives None, and so does a state's name: only the
    /// numeric form is read.
    /// </summary>
    [Theory]
    [InlineData("4", EQuestState.Active)]
    [InlineData("8", EQuestState.Completed)]
    [InlineData("3", EQuestState.None)]
    [InlineData("Active", EQuestState.None)]
    public void Saved_states_read_back_from_their_number(string text, EQuestState state) => Assert.Equal(state, Quest.ParseState(text));

    [Fact]
    public void A_duplicate_record_replaces_the_old_one_at_the_end_and_a_second_removal_publishes_nothing()
    {
        var storage = new QuestsStorage();
        var published = new List<string>();
        using var _ = storage.OnChanged.Subscribe(r => published.Add(r.Id + ":" + r.SerializedState));
        var saves = 0;
        storage.OnSaveTriggered += () => saves++;

        storage.AddQuestData(new QuestsModel.QuestData { Id = "a", SerializedState = "1" });
        storage.AddQuestData(new QuestsModel.QuestData { Id = "b", SerializedState = "1" });
        // Adding a second time drops the old record and appends the new one, so the list goes from
        // a, b to b, a. The replacement publishes only a:4, with no event for the dropped a:1.
        storage.AddQuestData(new QuestsModel.QuestData { Id = "a", SerializedState = "4" });
        var b = storage.Get("b");
        storage.RemoveQuestData(b);
        storage.RemoveQuestData(b);
        // A quest without a record is not added and asks for no save. The four saves are therefore
        // the three adds and the first removal.
        storage.SaveSerializedQuestData(QuestWithId("missing"));

        Assert.Equal(["a"], storage.QuestsData.Select(static r => r.Id));
        Assert.Equal("4", storage.QuestsData[0].SerializedState);
        Assert.Equal(["a:1", "b:1", "a:4", "b:1"], published);
        Assert.Equal(4, saves);
    }

    [Fact]
    public void A_new_model_is_version_1_36_0_with_no_records()
    {
        var model = new QuestsModel();
        Assert.Equal("1.36.0", model.Version);
        Assert.Empty(model.QuestsData);
    }
}
