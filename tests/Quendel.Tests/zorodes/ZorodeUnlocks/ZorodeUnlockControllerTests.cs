/*
 * Tests which zorodes ZorodeUnlockController reports as unlocked, from condition rows and from the
 * cards the player owns. The test class answers the conditions itself: a condition holds while its
 * name is in _holding. Controller loads the rows and joins them with the card storage and a
 * district the test can move. The unlocked set is worked out at the first query and again after a
 * district change, so when a condition or card is added matters as much as what it is.
 */
using Districts.Interfaces;
using Quendel.Tests.Districts;
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;
using UniversalConditions.Interfaces;
using ZorodeCards.Implementations;
using ZorodeCards.Interfaces;
using ZorodeCards.Models;
using ZorodeUnlocks.Implementations;

namespace Quendel.Tests.ZorodeUnlocks;

public sealed class ZorodeUnlockControllerTests : StaticsTestBase, IUniversalConditionsController
{
    /// <summary>
    /// "always" holds from the start; names such as "district_1" are false until a test adds them.
    /// </summary>
    private readonly HashSet<string> _holding = new() { "always" };
    private readonly ZorodesStorage _zorodes;
    private ZorodeUnlockController _controller = null!;

    public ZorodeUnlockControllerTests() => _zorodes = TestServices.Bind(new ZorodesStorage());

    private readonly DistrictsAt _districts = new();

    public bool IsConditionSatisfied(string conditionId) => _holding.Contains(conditionId);

    private ZorodeUnlockController Controller(string rows)
    {
        var remote = new FakeRemoteConfigs();
        remote.Tables[ERemoteConfigs.ZorodeUnlockConditions] = rows;
        var provider = new ZorodeUnlockConditionProvider(remote);
        // The rows are read here, before the controller can ask the provider for them.
        provider.DataInitialize();
        _controller = new ZorodeUnlockController(provider, new Lazy<IUniversalConditionsController>(() => this),
            new Lazy<IZorodesStorage>(() => _zorodes), new Lazy<IDistrictsStorage>(() => _districts));
        return _controller;
    }

    [Fact]
    public void Rows_unlock_when_every_condition_holds_and_skip_empty_or_bad_pieces()
    {
        var controller = Controller("""
            [{"Id":"a","Conditions":"always","Zorodes":"1,2,"},
             {"Id":"b","Conditions":"","Zorodes":"3"},
             {"Id":"c","Conditions":"always,district_1","Zorodes":"4"},
             {"Id":"d","Conditions":"always","Zorodes":"2,x,5"}]
            """);
        // The owned card -1 is unlocked without a row. Row a gives 1 and 2, and row d gives 2
        // again and 5, skipping "x". Row b has no condition, which doesn't count as fulfilled, and
        // row c lacks district_1, so 3 and 4 stay out.
        _zorodes.AddOrReplaceCard(new ZorodeCard { ID = -1, count = 1 });

        Assert.Equal([-1, 1, 2, 5], controller.GetUnlockedZorodes().Order());
    }

    [Fact]
    public void The_set_only_grows_across_district_changes_and_the_answer_is_a_copy()
    {
        var controller = Controller("""[{"Id":"d1","Conditions":"district_1","Zorodes":"9"},{"Id":"d2","Conditions":"district_2","Zorodes":"11"}]""");
        Assert.Empty(controller.GetUnlockedZorodes());

        // Gained in the same district: nothing until the next change.
        _holding.Add("district_1");
        _zorodes.AddOrReplaceCard(new ZorodeCard { ID = 7, count = 1 });
        Assert.Empty(controller.GetUnlockedZorodes());

        _districts.DistrictIndex = 1;
        var unlocked = controller.GetUnlockedZorodes();
        // Only the row for district_1 adds its zorode. Card 7, added after the first query, is not
        // in the set even after the district has changed.
        Assert.Equal([9], unlocked);
        // Adding 42 to the returned list must not reach the controller, as the last check shows.
        unlocked.Add(42);

        // No condition holds any more and the district goes back, which makes the controller work
        // the set out again, yet 9 must stay.
        _holding.Clear();
        _districts.DistrictIndex = 0;
        Assert.Equal([9], controller.GetUnlockedZorodes());
    }
}
