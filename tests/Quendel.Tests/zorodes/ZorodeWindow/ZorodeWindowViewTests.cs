/*
 * Runs a real ZorodeWindowView against in-memory storage and balances, and checks level-ups,
 * merges, celebrations, the opening flight and the texts it draws. The constructor binds the
 * services, subscribes the recording lists and gives the window the same storage that the tests
 * read back. Most tests then call Open, which stores zorode 7, opens the window on it and runs a
 * frame. They press by calling Upgrade or Merge directly and compare the stored card, the balance
 * and the recorded lists.
 */
using Quendel.Tests.Economy;
using Quendel.Tests.Screens;
using Quendel.Tests.ZorodeTemplates;
using Stats.Data;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeWindow.Data;
using ZorodeWindow.Views;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodeWindow;

public sealed class ZorodeWindowViewTests : ScreenFixture
{
    // Common: five ranks of ten levels; rank 2 needs 3 copies.
    private const string Details = """
        [{"rarity":"Common","maxRank":5,"cardsForMergeRequired":"1,3,4,5","levelPerRank":10,"startSeedsToUpgrade":10,"percentSeedsCostStep":150,"seedsPerLevel":5}]
        """;

    private readonly ZorodeTables _tables;
    private readonly FakeEconomyStorage _balances = new(new List<string>());
    private readonly ZorodesStorage _storage = TestServices.Bind(new ZorodesStorage());
    private readonly ZorodeWindowView _window;
    /// <summary>
    /// Filled by the subscriptions in the constructor as short strings in one shared list, so a
    /// single comparison checks which events came, their arguments and their order.
    /// </summary>
    private readonly List<string> _events = new();
    private readonly List<string> _spends = new();
    private readonly List<Analytics.Data.ZorodesDetails> _changes = new();

    public ZorodeWindowViewTests()
    {
        // Made here, after the base has reset the shared instances.
        _tables = new ZorodeTables(ZorodeTables.Table(ZorodeTables.Zorode(7)), ZorodeTables.Table(ZorodeTables.Row("Fighter", "Common", crit: 0.25f)), details: Details);
        _tables.Unlocked.Add(7);
        TestServices.Bind(new global::EconomyService(_balances, null, null, null));
        // Keeps the spend's name followed by its amount, which is why the level-up test matches
        // only the start of the entry.
        global::Economy.OnSeedsChange += d => _spends.Add(d.ObjectName + " " + d.GetSpent);
        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        MEvent.Subscribe<PlayEvent_UpgradeZorode>(this, e => _events.Add($"upgrade {e.zorodeID} {e.level}"));
        MEvent.Subscribe<PlayEvent_UpgradeZorode_Levels>(this, e => _events.Add($"levels {e.zorodeID} {e.levelsUpgraded}"));
        MEvent.Subscribe<PlayEvent_Upgrade_N_Zorodes_Levels>(this, e => _events.Add($"n levels {e.zorodeID} {e.levelsUpgraded}"));
        _window = ZorodeWindowBuilder.Create(null);
        // The window and its controller must share one storage: a level or rank changed through
        // the controller is then what GetZorodeCard returns in the asserts.
        _window.InstallBindings(null, null, null, null, _storage, _tables.Rules, cards: new ZorodesController(_storage));
        _window.OnZorodeChanged += _changes.Add;
    }

    /// <summary>
    /// Sets the balance before opening, so the window's first drawing already sees those seeds, and
    /// runs one frame before handing control back. The card returned is read from the storage
    /// rather than being the instance passed in, so tests look at what is actually stored.
    /// </summary>
    private ZorodeCard Open(int level = 1, int rank = 1, int count = 1, int seeds = 100000)
    {
        _balances.Balances = CurrencyContainer.Seeds(seeds);
        _storage.AddOrReplaceCard(new ZorodeCard { ID = 7, level = level, rank = rank, count = count });
        _window.Open(new ZorodeWindowData { zorodeID = 7 });
        Frame();
        return _storage.GetZorodeCard(7)!;
    }

    /// <summary>
    /// Takes the price from the same rules the window uses, so the expected balances follow the
    /// Details table instead of repeating numbers that a change there would make stale.
    /// </summary>
    private int Cost(int level) => _tables.Rules.CalculateUpgradeCost(level, global::ZorodeTemplates.Data.ERarity.Common).GetLargestCurrency().amount;

    [Fact]
    public void A_level_up_from_7_pays_its_cost_saves_level_8_and_reports_it_in_order()
    {
        var card = Open(level: 7);

        _window.Upgrade();

        Assert.Equal(8, card.level);
        Assert.Equal(8, _storage.GetZorodeCard(7)!.level);
        Assert.Equal(100000 - Cost(7), _balances.Balances.Get(EItemType.Seeds).amount);
        // The spend is named after the level being left, 7, whereas the upgrade event and the
        // analytics change carry the level reached, 8.
        Assert.Contains(_spends, s => s.StartsWith("zorode.upgrade.level.7", StringComparison.Ordinal));
        // One press raises three events in a fixed order. The first carries the new level, the
        // other two the number of levels bought, which is 1 here.
        Assert.Equal(["upgrade 7 8", "levels 7 1", "n levels 7 1"], _events);
        var change = Assert.Single(_changes);
        Assert.Equal((Analytics.Data.EMechanicName.ZorodeUpgrade, Analytics.Data.EMechanicDetail.ByPlayer, "7", 8), (change.MechanicName, change.MechanicDetail, change.UnitId, change.UnitLevel));
    }

    [Fact]
    public void Too_few_seeds_fade_the_label_show_the_panel_and_change_nothing_on_a_press()
    {
        // Ten seeds short of the price of level 3, so the refusal comes from the balance and not
        // from the rank cap.
        var cost = Cost(3);
        var card = Open(level: 3, seeds: cost - 10);
        var button = _window.zorodeWindowCard!.upgradeButton!;

        Assert.Equal(0.75f, button.buttonTextList[0].color.a, 3);
        Assert.Equal(_window._upgradeUnavailableColor, button.buttonTextList[1].color);
        Assert.True(_window.notEnoughPanel!.activeSelf);

        // Calling Upgrade directly goes past the button, so the window itself has to refuse the
        // purchase.
        _window.Upgrade();

        Assert.Equal(3, card.level);
        Assert.Equal(cost - 10, _balances.Balances.Get(EItemType.Seeds).amount);
        Assert.Empty(_events);
        Assert.Empty(_changes);
    }

    [Fact]
    public void A_card_at_its_rank_cap_shows_max_with_no_cost_and_cannot_be_pressed()
    {
        // With ten levels per rank, a rank 1 card stops at level 10 and only a merge can take it
        // further.
        Open(level: 10, rank: 1);
        var button = _window.zorodeWindowCard!.upgradeButton!;

        Assert.False(button.interactable);
        Assert.Equal("", button.buttonTextList[1].text);
    }

    [Fact]
    public void A_merge_of_rank_1_with_five_copies_leaves_rank_2_and_three_copies_and_calls_back()
    {
        var calls = 0;
        // Open is not used here because the window data has to carry the callback that counts
        // finished merges.
        _storage.AddOrReplaceCard(new ZorodeCard { ID = 7, level = 1, rank = 1, count = 5 });
        _window.Open(new ZorodeWindowData { zorodeID = 7, _onUpgradedRang = () => calls++ });
        Frame();

        _window.Merge();

        var card = _storage.GetZorodeCard(7)!;
        // The count falls from 5 to 3. That is a net drop of two, one fewer than the three copies
        // rank 2 asks for.
        Assert.Equal((2, 3), (card.rank, card.count));
        Assert.Equal(1, calls);
        // A merge raises none of the three level events; it is reported through OnZorodeChanged
        // alone, with the new rank.
        Assert.Empty(_events);
        Assert.Equal((Analytics.Data.EMechanicName.ZorodeMerge, 2), (_changes.Single().MechanicName, _changes.Single().UnitRank));
    }

    [Fact]
    public void A_merge_without_enough_copies_only_logs()
    {
        // Two copies are one short of the three that rank 2 needs. The merge button is hidden in
        // this state, so the direct call to Merge tests the refusal behind it.
        var card = Open(count: 2);

        _window.Merge();

        Assert.Equal((1, 2), (card.rank, card.count));
        Assert.Contains("Zorode can't be merged: 7", Logs.Infos);
        Assert.False(_window.zorodeWindowCard!.mergeButton!.gameObject.activeSelf);
    }

    /// <summary>A level bought and a rank merged are celebrated over the window; a refused level or merge is not.</summary>
    [Theory]
    [InlineData("level", 100000, 1, true)]
    [InlineData("level", 0, 1, false)]
    [InlineData("merge", 100000, 5, true)]
    [InlineData("merge", 100000, 2, false)]
    public void A_level_or_merge_is_celebrated_over_the_window_until_a_tap(string what, int seeds, int copies, bool celebrated)
    {
        Open(count: copies, seeds: seeds);

        if (what == "level") _window.Upgrade();
        else _window.Merge();
        Frame();

        var burst = global::Celebrations.CelebrationView.Current;
        var kind = what == "level" ? global::Celebrations.CelebrationKind.LevelUp : global::Celebrations.CelebrationKind.Fuse;
        // The pattern is false for a null burst as well as for one that is not playing, so the
        // refused rows pass whether or not a celebration view exists. Comparing the kind keeps a
        // level-up from passing as a merge.
        Assert.Equal(celebrated, burst is { IsPlaying: true } && burst.Kind == kind);
        if (!celebrated) return;
        Assert.Same(_window, burst!.Host);

        Pointer.Tap(new System.Numerics.Vector2(270f, 900f));
        InputFrames(5);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void The_window_flies_in_from_the_tapped_card_over_its_time_even_when_the_game_is_paused()
    {
        _storage.AddOrReplaceCard(new ZorodeCard { ID = 7, level = 1, rank = 1, count = 1 });
        var rect = _window.windowRectT!;
        // Read before opening, because the flight moves the rectangle away from this resting
        // place.
        var rest = rect.position;
        Time.timeScale = 0f;

        _window.Open(new ZorodeWindowData { zorodeID = 7, startPosition = new System.Numerics.Vector2(rest.X + 200f, rest.Y - 300f) });
        // One frame of 0.05 s catches the window between the card and its rest; four more bring
        // the total to 0.25 s, by which time it must have landed. The time scale is 0 throughout,
        // so a flight driven by scaled time would never leave its start.
        Frame(0.05);
        var midway = rect.position;
        Frames(4, 0.05);

        Assert.True(midway.X > rest.X && midway.X < rest.X + 200f, $"midway {midway.X}");
        Assert.Equal(rest.X, rect.position.X, 2);
        Assert.Equal(rest.Y, rect.position.Y, 2);
        Time.timeScale = 1f;
    }

    [Theory]
    [InlineData(EItemType.Seeds, true)]
    [InlineData(EItemType.RUB, false)]
    public void A_seeds_reward_redraws_the_cost_while_the_window_is_open(EItemType type, bool redrawn)
    {
        var rewards = new Granny.RecordingRewards();
        // Installs the bindings a second time, now with a rewards source, which the constructor
        // leaves null.
        _window.InstallBindings(null, null, rewards, null, _storage, _tables.Rules, cards: new ZorodesController(_storage));
        var cost = Cost(3);
        Open(level: 3, seeds: cost - 1);

        // The balance goes from one seed short to exactly enough without the window being told.
        // The RUB row shows that this alone redraws nothing: the panel stays until a seeds reward
        // is claimed.
        _balances.Balances = CurrencyContainer.Seeds(cost);
        rewards.Claim(new Rewards.Data.RewardContainer(type.ToString(), null, type, null, 1, 1, 1, null, null), new CurrencyOpArgs());

        Assert.Equal(!redrawn, _window.notEnoughPanel!.activeSelf);
    }

    [Fact]
    public void A_replaced_card_model_shows_the_card_anew()
    {
        Open(level: 3);

        // Replaces the whole model while the window is open, so the window must drop the card it
        // held at level 3 and take the new one with the same ID.
        _storage.SetData(new ZorodesModel { ZorodeCards = [new ZorodeCard { ID = 7, level = 9, rank = 1, count = 1 }] });

        Assert.Equal(9, _window._zorodeCard!.level);
    }

    /// <summary>
    /// Chances are stored as fractions and shown times 100, so 0.25 becomes 25. The crit factor is
    /// a multiplier, not a chance, and stays 1.5.
    /// </summary>
    [Theory]
    [InlineData(EStatType.AttackCritChance, 0.25f, "25")]
    [InlineData(EStatType.EvadeChance, 0.07f, "7")]
    [InlineData(EStatType.AttackCritFactor, 1.5f, "1.5")]
    [InlineData(EStatType.HP, 450, "450")]
    public void Chances_show_as_percentages_and_other_stats_as_stored(EStatType type, object value, string shown) =>
        Assert.Equal(shown, ZorodeWindowView.FormatStatValue(type, value));

    [Fact]
    public void The_stat_rows_leave_out_damage_speed_range_power_and_experience()
    {
        Open();

        var names = _window.statRows.Select(r => r.textArray[0].text).ToList();
        Assert.Equal(_storage.GetZorodeCard(7)!.ZorodeInfo!.stats.Count(s => !ZorodeWindowView.ExcludedStats.Contains(s.type)), names.Count);
        Assert.DoesNotContain(_window.statRows, r => r.textArray[0].text is "Damage" or "MoveSpeed" or "AttackRange" or "Power" or "ExpRequired");
        // This is the crit chance of 0.25 from the Fighter row built in the constructor, drawn as
        // a percentage.
        Assert.Contains(_window.statRows, r => r.textArray[1].text == "25");
    }

    [Fact]
    public void The_merge_hint_counts_copies_against_the_next_rank_in_two_digits() =>
        Assert.Equal("<sprite name=\"Cards\" tint=1> 05 / 03<br><br>Collect", ZorodeWindowView.MergeHintText(5, 3, "Collect"));
}
