/*
 * Drives `Game.ChangeMap` through a `DistrictChangeFixture` and checks what a district change does
 * and what it must leave alone. A test sets rubles, authority, hero state or asset availability on
 * the fixture, calls `ChangeMap`, then reads the balance records, the journal and the published
 * triggers. The boolean result says only whether the change was accepted: the world spawns later,
 * so the last two tests advance one frame before they look at it. District 0 is the starting
 * district throughout.
 */
using Districts.Data;
using EventTriggers.Data;
using Hero.Enums;
using Quendel.Tests.Scheduling;

namespace Quendel.Tests.DistrictChange;

/// <summary>The district change of the game root: its refusals, the money and authority bookkeeping and the world spawn.</summary>
public sealed class GameDistrictChangeTests : FrameTestBase
{
    // Built after the base has reset the engine statics, which field initialisers would run before.
    private readonly DistrictChangeFixture _f;

    public GameDistrictChangeTests() => _f = new DistrictChangeFixture();

    /// <summary>
    /// Columns are the reason, target index, unlock flag, hero state and last unlocked district.
    /// The reason is passed on as the assertion message, so a failing row names itself. In the last
    /// row district 2 lies beyond last unlocked 1 and unlocking is off, so the lock causes the
    /// refusal and not the card view.
    /// </summary>
    public static TheoryData<string, int, bool, EHeroState, int> Refusals => new()
    {
        { "negative index", -1, true, EHeroState.None, 0 },
        { "the current district", 0, true, EHeroState.None, 0 },
        { "no world for the index", 3, true, EHeroState.None, 2 },
        { "locked without unlocking", 1, false, EHeroState.None, 0 },
        { "hero throwing", 1, true, EHeroState.ThrowingDice, 0 },
        { "hero walking", 1, true, EHeroState.Moving, 0 },
        { "hero viewing a card is fine, but a locked district is not", 2, false, EHeroState.ViewingCard, 1 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_change_leaves_money_authority_and_district_alone(string why, int index, bool unlock, EHeroState heroState, int lastUnlocked)
    {
        _f.Districts.SetLastUnlockedMap(lastUnlocked);
        // Non-zero values that differ from the starting state, so that a wipe or reset on a
        // refused path would show up below.
        _f.Rubles = 1500;
        _f.Authority.SetAuthority(40);
        _f.Hero.state = heroState;

        Assert.False(_f.Game.ChangeMap(index, unlock, skipAnimation: true), why);

        Assert.Equal(0, _f.Districts.DistrictIndex);
        Assert.Equal(1500, _f.Rubles);
        Assert.Equal(40, _f.Authority.Authority);
        Assert.Equal(lastUnlocked, _f.Districts.LastUnlockedDistrict);
        // The 1500 rubles in hand must not reach the leaving record, because bookkeeping may only
        // run once the change is accepted.
        Assert.Equal(0, _f.MapsBalance.Get(EMapValueKind.LastBalance, 0));
        Assert.DoesNotContain("begun", _f.Journal);
        Assert.Equal(heroState, _f.Hero.state);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-7)]
    [InlineData(0)]
    public void Negative_and_current_indices_are_refused_before_any_asset_is_looked_at(int index)
    {
        // Marking the index as missing sets a trap: if assets were checked before the index, the
        // call list would hold at least a lookup for it.
        _f.Assets.Missing.Add(index);

        Assert.False(_f.Game.ChangeMap(index, true, true));

        Assert.Empty(_f.Assets.Calls);
    }

    [Fact]
    public void Missing_assets_start_their_load_and_the_popup_and_change_nothing()
    {
        _f.Assets.Missing.Add(1);
        _f.Rubles = 300;

        Assert.False(_f.Game.ChangeMap(1, true, true));

        // The order matters here: the assets are queried first, and the load starts before the
        // popup is shown. The player stays in district 0 with the money untouched.
        Assert.Equal(new[] { "loaded? 1", "load 1", "popup 1" }, _f.Assets.Calls);
        Assert.Equal(0, _f.Districts.DistrictIndex);
        Assert.Equal(300, _f.Rubles);
    }

    [Fact]
    public void Leaving_a_district_records_its_end_state_wipes_the_rubles_and_starts_the_new_one_fresh()
    {
        _f.Rubles = 1500;
        _f.Authority.SetAuthority(40);

        Assert.True(_f.Game.ChangeMap(1, unlock: true, skipAnimation: true));

        Assert.Equal(1500, _f.MapsBalance.Get(EMapValueKind.LastBalance, 0));
        Assert.Equal(40, _f.MapsBalance.Get(EMapValueKind.LastAuthority, 0));
        Assert.Equal(0, _f.Rubles);
        // The wipe is booked as a spend of the whole purse, 1500 down to 0, with its own reason,
        // so it appears in the journal like other ruble movements.
        Assert.Contains("rub -1500 RubWipe/RubWipe", _f.Journal);
        Assert.Equal(global::Game.DefaultStartingAuthority, _f.Authority.Authority);
        // `TryGetValue` is used because a zero alone would not prove that a record was written for
        // district 1. The new district must have explicit zero entries.
        Assert.True(_f.MapsBalance.TryGetValue(EMapValueKind.LastBalance, 1, out var last) && last == 0);
        Assert.True(_f.MapsBalance.TryGetValue(EMapValueKind.TotalRubs, 1, out var total) && total == 0);
        Assert.Equal(global::Game.DefaultStartingAuthority, _f.MapsBalance.Get(EMapValueKind.LastAuthority, 1));
    }

    [Fact]
    public void Each_district_keeps_its_own_record_and_gets_its_authority_back_on_return()
    {
        _f.Rubles = 1500;
        _f.Authority.SetAuthority(40);
        Assert.True(_f.Game.ChangeMap(1, true, true));

        // These amounts belong to district 1. They differ from the first pair so that a record
        // written under the wrong index is noticed.
        _f.Rubles = 700;
        _f.Authority.SetAuthority(25);
        Assert.True(_f.Game.ChangeMap(0, true, true));

        // Authority returns to the 40 recorded on leaving district 0, but the 1500 rubles do not
        // come back: the record keeps them while the purse starts at zero.
        Assert.Equal(40, _f.Authority.Authority);
        Assert.Equal(0, _f.Rubles);
        Assert.Equal((1500, 40), (_f.MapsBalance.Get(EMapValueKind.LastBalance, 0), _f.MapsBalance.Get(EMapValueKind.LastAuthority, 0)));
        Assert.Equal((700, 25), (_f.MapsBalance.Get(EMapValueKind.LastBalance, 1), _f.MapsBalance.Get(EMapValueKind.LastAuthority, 1)));
    }

    [Fact]
    public void An_empty_purse_is_recorded_without_a_wipe()
    {
        Assert.True(_f.Game.ChangeMap(1, true, true));

        Assert.Equal(0, _f.MapsBalance.Get(EMapValueKind.LastBalance, 0));
        // With nothing to take there is no zero-amount transaction, so no journal line starts with
        // "rub".
        Assert.DoesNotContain(_f.Journal, line => line.StartsWith("rub", StringComparison.Ordinal));
    }

    [Fact]
    public void A_change_moves_the_player_unlocks_the_target_alone_and_announces_itself_in_order()
    {
        // Viewing a card does not block a change, unlike throwing or moving. Both the current and
        // the old state must be cleared, or the hero could fall back into the card view.
        _f.Hero.state = EHeroState.ViewingCard;
        _f.Hero.oldState = EHeroState.ViewingCard;
        _f.Districts.ReadyEnterNewDistinct = true;

        Assert.True(_f.Game.ChangeMap(2, unlock: true, skipAnimation: true));

        Assert.Equal(2, _f.Districts.DistrictIndex);
        Assert.Equal(2, _f.Districts.LastUnlockedDistrict);
        // Jumping from 0 to 2 adds only 2 to the unlocked list. District 1 is skipped and does not
        // count as unlocked, although the last unlocked index is now 2.
        Assert.Equal(new[] { 2 }, _f.Districts.UnlockedDistricts);
        Assert.False(_f.Districts.ReadyEnterNewDistinct);
        Assert.Equal((EHeroState.None, EHeroState.None), (_f.Hero.state, _f.Hero.oldState));
        // The full list is compared, so an extra entry fails as well as a wrong order. No ruble
        // line appears because the purse was empty.
        Assert.Equal(new[] { "begun", "reach 2", "changed" }, _f.Journal);
        Assert.Equal(new[] { ETriggerType.DistinctChange }, _f.Triggers.Published);
    }

    [Fact]
    public void An_unlocked_district_is_entered_without_the_unlock_flag()
    {
        // With last unlocked at 1, target 1 is just inside the limit, so the change passes with
        // `unlock` off.
        _f.Districts.SetLastUnlockedMap(1);

        Assert.True(_f.Game.ChangeMap(1, unlock: false, skipAnimation: false));

        Assert.Equal(1, _f.Districts.DistrictIndex);
    }

    [Fact]
    public void The_wait_for_the_new_world_ends_when_it_spawns()
    {
        Assert.True(_f.Game.ChangeMap(1, true, true));
        // The spawn is completed by the scheduler, not inside `ChangeMap`, so one frame has to run
        // before the wait can be over.
        Frame();

        Assert.False(_f.Game.IsWaitingForDistrictWorld);
        Assert.Equal("WorldMap_1", Assert.Single(_f.Worlds.spawnedWorlds).name);
    }

    [Fact]
    public void A_world_that_fails_to_spawn_ends_the_wait_with_an_error_instead_of_hanging()
    {
        _f.Loader.Fails = true;

        // The change is still accepted, because a spawn failure only becomes known after the call
        // has returned. It is reported through the error log instead.
        Assert.True(_f.Game.ChangeMap(1, true, skipAnimation: false));
        Frame();

        Assert.False(_f.Game.IsWaitingForDistrictWorld);
        Assert.Contains(Logs.Errors, e => e.Contains("district 1 did not spawn", StringComparison.Ordinal));
    }
}
