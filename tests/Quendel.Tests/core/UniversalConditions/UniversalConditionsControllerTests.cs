/*
 * Covers the controller's own rules, apart from what single kinds measure: operators, composite
 * rows, cycles, loading errors and unknown ids. Tests load small tables through the inherited
 * Controller and compare results with the logged messages, because a false answer may be silent, a
 * logged failure or a plain unmet condition. ReachMap rows serve as simple conditions whose
 * outcome is set through State.DistrictIndex. The last test loads the shipped table.
 */
using Newtonsoft.Json;
using UniversalConditions.Data;
using Zorodes.Engine;

namespace Quendel.Tests.UniversalConditions;

public sealed class UniversalConditionsControllerTests : ConditionsTestBase
{
    /// <summary>
    /// The measured value, 2 here, stands on the left. An empty operator means "&gt;=", and blanks
    /// are ignored even inside it. An unknown operator never holds: "=&gt;" fails against 1 and
    /// "==" fails against 2, though either would be true if read as its lookalike.
    /// </summary>
    [Theory]
    [InlineData("", 2, true)]
    [InlineData(">=", 2, true)]
    [InlineData("> =", 2, true)]
    [InlineData(" >= ", 3, false)]
    [InlineData(">", 2, false)]
    [InlineData(">", 1, true)]
    [InlineData("<", 3, true)]
    [InlineData("<=", 2, true)]
    [InlineData("=", 2, true)]
    [InlineData("=", 1, false)]
    [InlineData("=>", 1, false)]
    [InlineData("==", 2, false)]
    public void OperatorComparesTheMeasuredValueWithTheRowValue(string op, int value, bool expected)
    {
        State.DistrictIndex = 2;
        Assert.Equal(expected, Holds(Row("c", "ReachMap", value: value, op: op)));
    }

    [Fact]
    public void AllOfAndAnyOfEvaluateTheListedIdsWithBlanksAndEmptyEntriesRemoved()
    {
        State.DistrictIndex = 1;
        // If the blank entry between the two commas were kept, it would be evaluated as an empty
        // id, which is false, and "all" could never hold.
        Controller.Load([
            Row("all", "CompositeAll", "district_1, rub_100,, lost_2"),
            Row("any", "CompositeAny", "district_3 ,lost_2"),
            Row("district_1", "ReachMap", value: 1),
            Row("district_3", "ReachMap", value: 3),
            Row("rub_100", "CurrencyBalance", "RUB", 100),
            Row("lost_2", "LostRow", value: 2),
        ]);

        // At this point only district_1 holds: there is no RUB balance, the streak is 0, and
        // district 1 is short of 3.
        Assert.False(Controller.IsConditionSatisfied("all"));
        Assert.False(Controller.IsConditionSatisfied("any"));

        // The rows are not loaded again, so the new results show that nothing is cached between
        // evaluations.
        Balances.Balances.Set(new Currency(EItemType.RUB, 100));
        State.LostFightsStreak = 2;
        Assert.True(Controller.IsConditionSatisfied("all"));
        Assert.True(Controller.IsConditionSatisfied("any"));
        Assert.Empty(Logs.Messages);
    }

    [Theory]
    [InlineData("self_all", true)]
    [InlineData("self_any", true)]
    [InlineData("loop_a", true)]
    [InlineData("loop_b", true)]
    [InlineData("any_into_loop", true)]
    [InlineData("any_true_first", false)]
    public void CompositeRowsThatNameThemselvesDoNotHoldAndLogOnce(string id, bool cycles)
    {
        State.DistrictIndex = 1;
        // Starting at loop_a, district_1 holds, then loop_b leads to loop_c and back to loop_a,
        // which is already being evaluated. The result is false for the whole call, so
        // any_into_loop fails too, although its second entry is true.
        Controller.Load([
            Row("self_all", "CompositeAll", "district_1,self_all"),
            // The true row after the loop would make a plain any-of hold; a cycle still fails the whole evaluation.
            Row("self_any", "CompositeAny", "self_any,district_1"),
            Row("loop_a", "CompositeAll", "district_1,loop_b"),
            Row("loop_b", "CompositeAny", "loop_c,district_3"),
            Row("loop_c", "CompositeAll", "loop_a"),
            Row("any_into_loop", "CompositeAny", "loop_a,district_1"),
            // A true row before the loop is never followed into it.
            Row("any_true_first", "CompositeAny", "district_1,loop_a"),
            Row("district_1", "ReachMap", value: 1),
            Row("district_3", "ReachMap", value: 3),
        ]);

        Assert.Equal(!cycles, Controller.IsConditionSatisfied(id));
        // One message per evaluation, however many composite rows the cycle passes through.
        Assert.Equal(cycles ? 1 : 0, Logs.Errors.Count(e => e.Contains("names itself through its composite rows", StringComparison.Ordinal)));

        // The guard is per evaluation: a plain row right after still holds.
        Assert.True(Controller.IsConditionSatisfied("district_1"));
        // The total is unchanged after the second evaluation, so the cycle produced no other error
        // and left nothing behind.
        Assert.Equal(cycles ? 1 : 0, Logs.Errors.Count);
    }

    [Fact]
    public void EmptyAllOfHoldsAndEmptyAnyOfDoesNot()
    {
        // An all-of fails only on a false entry and an any-of needs a true one, which settles the
        // empty lists. The item " , " is also empty once its blanks are removed.
        Controller.Load([Row("always", "CompositeAll"), Row("none", "CompositeAny", " , ")]);

        Assert.True(Controller.IsConditionSatisfied("always"));
        Assert.False(Controller.IsConditionSatisfied("none"));
    }

    [Fact]
    public void AllOfStopsAtTheFirstFalseSoLaterIdsAreNotEvaluated()
    {
        // The row "no" is an empty any-of and therefore false. Evaluating "missing" would log a
        // not-found error, so the empty error list proves that it was never reached.
        Controller.Load([Row("all", "CompositeAll", "no,missing"), Row("no", "CompositeAny")]);

        Assert.False(Controller.IsConditionSatisfied("all"));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void EmptyIdIsFalseSilentlyAndUnknownIdIsFalseWithTheError()
    {
        // An empty id is a quiet false, while an id that names no row points to a content mistake
        // and is logged.
        Assert.False(Controller.IsConditionSatisfied(""));
        Assert.Empty(Logs.Messages);

        Assert.False(Controller.IsConditionSatisfied("level_99"));
        Assert.Equal(new[] { "UniversalConditionsController: Condition data with id \"level_99\" not found!" }, Logs.Errors);
    }

    [Fact]
    public void TypeIsReadIgnoringCaseAndAnUnknownTypeLoadsTheRowButNeverHolds()
    {
        State.DistrictIndex = 1;
        // Blanks around the type are trimmed as well. The unknown type gives a warning on loading
        // and an error only when the row is evaluated, and its id still appears in
        // AllConditionIDs.
        Controller.Load([Row("d", " reachmap ", value: 1), Row("x", "Teleport")]);

        Assert.True(Controller.IsConditionSatisfied("d"));
        Assert.Equal(new[] { "UniversalConditionsController: Condition type \"Teleport\" for id \"x\" was not parsed!" }, Logs.Warnings);
        Assert.False(Controller.IsConditionSatisfied("x"));
        Assert.Equal(new[] { "UniversalConditionsController: Condition with id \"x\" and type \"Teleport\" not found!" }, Logs.Errors);
        Assert.Equal(new[] { "d", "x" }, Controller.AllConditionIDs);
    }

    /// <summary>
    /// These types are valid enum names or numbers, but no condition is registered for them, which
    /// is an error on loading and not the warning given for an unreadable type.
    /// </summary>
    [Theory]
    [InlineData("GameStart")]
    [InlineData("passtutor")]
    [InlineData("18")]
    public void KindsWithoutAnImplementationLogOnLoadAndNeverHold(string type)
    {
        Controller.Load([Row("k", type)]);

        // The message carries the enum's own name rather than the row's text, so "passtutor" and
        // "18" must be converted before comparing.
        var name = Enum.Parse<EConditionType>(type, true).ToString();
        Assert.Equal(new[] { $"UniversalConditionsController: Condition with type \"{name}\" not exist!" }, Logs.Errors);
        Assert.False(Controller.IsConditionSatisfied("k"));
    }

    [Fact]
    public void FirstRowOfAnIdWinsEvenWhenItsKindFailedToLoad()
    {
        State.DistrictIndex = 5;
        // The second row would hold, as district 5 is at least 0, so the false result shows that
        // it was discarded and did not replace the broken first one.
        Controller.Load([Row("d", "Nope"), Row("d", "ReachMap")]);

        Assert.Contains("Condition id \"d\" is already added!", Logs.Errors);
        Assert.False(Controller.IsConditionSatisfied("d"));
        Assert.Equal(new[] { "d" }, Controller.AllConditionIDs);
    }

    [Fact]
    public void RowWithoutAnIdIsSkippedWithAnError()
    {
        // The null row and the row with an empty id each log one error, and loading continues to
        // the valid row after them.
        Controller.Load([null, Row("", "ReachMap"), Row("ok", "CompositeAll")]);

        Assert.Equal(new[] { "ok" }, Controller.AllConditionIDs);
        Assert.Equal(2, Logs.Errors.Count);
    }

    [Fact]
    public void BeforeLoadingEveryIdIsNotFound()
    {
        // Uses an id that the shipped table defines, to show that the controller holds no rows of
        // its own before Load.
        Assert.False(Controller.IsConditionSatisfied("always"));
        Assert.Single(Logs.Errors);
    }

    [Fact]
    public void ShippedTableLoadsCleanlyAndItsCompositesNameLoadedIds()
    {
        var rows = JsonConvert.DeserializeObject<List<UniversalConditionsData>>(
            File.ReadAllText(Path.Combine(Paths.ContentPath, "remote", "UniversalConditions.json")))!;
        Controller.Load(rows);

        Assert.Empty(Logs.Messages);
        Assert.True(Controller.IsConditionSatisfied("always"));
        Assert.Contains("district_1", Controller.AllConditionIDs);
        // The split does not trim, so shipped lists must be written without blanks around the
        // commas, although the controller itself would accept them.
        foreach (var row in rows.Where(r => r.ConditionType.StartsWith("Composite")))
            foreach (var id in row.ConditionItem.Split(',', StringSplitOptions.RemoveEmptyEntries))
                Assert.Contains(id, Controller.AllConditionIDs);
    }
}
