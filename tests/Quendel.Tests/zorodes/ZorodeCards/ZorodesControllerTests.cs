/*
 * Checks how cards are given, stacked, taken away, snapshotted and saved, with a real
 * ZorodesController working on a real ZorodesStorage. The constructor binds the event bus first,
 * then the storage, then the controller, and collects what is reported in three lists: one detail
 * per copy, one entry per batch, and the id and count of each received event. Tests act through
 * the controller or directly on the storage and compare the stored cards with those lists.
 */
using Analytics.Data;
using Quendel.Tests.SharedUtilities;
using ZorodeCards.Implementations;
using ZorodeCards.Models;

namespace Quendel.Tests.ZorodeCards;

public sealed class ZorodesControllerTests : StaticsTestBase
{
    private readonly ZorodesStorage _storage;
    private readonly ZorodesController _controller;
    private readonly List<ZorodesDetails> _added = new();
    private readonly List<IReadOnlyList<ZorodeCard>> _batches = new();
    private readonly List<(int id, int count)> _received = new();

    public ZorodesControllerTests()
    {
        TestServices.Bind(new MEvent());
        _storage = TestServices.Bind(new ZorodesStorage());
        _controller = TestServices.Bind(new ZorodesController(_storage));
        _controller.OnZorodeAdded += _added.Add;
        _controller.NewZorodesAdded += _batches.Add;
        MEvent.Subscribe<PlayEvent_RecieveZorode>(this, e => _received.Add((e.zorodeID, e.count)));
    }

    /// <summary>
    /// Makes a new object on each call, which lets Assert.Same tell which of several equal copies
    /// was stored.
    /// </summary>
    private static ZorodeCard Fresh(int id) => new() { ID = id, level = 1, rank = 1 };

    [Fact]
    public void Three_copies_of_an_unowned_zorode_in_one_call_make_one_new_card_of_count_three()
    {
        var given = new List<ZorodeCard> { Fresh(4), Fresh(4), Fresh(4) };

        _controller.AddZorodeCards(given, EMechanicDetail.Lootbox, "Common_Case_1");

        var card = Assert.Single(_storage.ZorodeCards);
        Assert.Same(given[0], card);
        // The first object given becomes the stored card, and the other two copies only raise its
        // count from 1 to 3.
        Assert.Equal((3, true), (card.count, card.isNew));
        Assert.Equal([true, false, false], _added.Select(d => d.IsNew));
        Assert.All(_added, d => Assert.Equal((EMechanicName.ZorodeAdd, EMechanicDetail.Lootbox, "Common_Case_1", "4"), (d.MechanicName, d.MechanicDetail, d.ObjectName, d.UnitId)));
        Assert.Same(given, Assert.Single(_batches));
        // The event carries 1 only for the copy that created the card and 0 for the repeats, so
        // its counts add up to 1 although the card holds 3.
        Assert.Equal([(4, 1), (4, 0), (4, 0)], _received);
    }

    [Fact]
    public void A_copy_of_an_owned_card_only_raises_its_count()
    {
        var owned = new ZorodeCard { ID = 2, level = 7, rank = 2, count = 1, experience = 15 };
        _storage.AddOrReplaceCard(owned);

        _controller.AddZorodeCard(Fresh(2), EMechanicDetail.Quest, "q");

        // The given copy is level 1 and rank 1, yet the owned object keeps level 7, rank 2 and its
        // experience; only the count moves, from 1 to 2.
        Assert.Same(owned, _storage.GetZorodeCard(2));
        Assert.Equal((7, 2, 15, 2, false), (owned.level, owned.rank, owned.experience, owned.count, owned.isNew));
        Assert.Equal((7, 2), (_added.Single().UnitLevel, _added.Single().UnitRank));
    }

    /// <summary>
    /// Card 1 starts with 2 copies. Taking 1 leaves 1, and taking 2 reaches 0 and removes the card.
    /// A count of -3 changes nothing unless force is set, which removes the card whatever the
    /// count.
    /// </summary>
    [Theory]
    [InlineData(-3, false, 2)]
    [InlineData(-3, true, 0)]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 0)]
    public void Taking_copies_away_removes_the_card_below_one_or_when_forced(int count, bool force, int copiesLeft)
    {
        _storage.AddOrReplaceCard(new ZorodeCard { ID = 1, count = 2 });
        _storage.AddOrReplaceCard(new ZorodeCard { ID = 3, count = 1 });

        _controller.RemoveZorodeCard(1, count, force);

        // A removed card is looked up as null, which reads here as 0 copies.
        Assert.Equal(copiesLeft, _storage.GetZorodeCard(1)?.count ?? 0);
        Assert.True(_storage.HasZorodeCard(3));
        // An id that is not owned is logged as an error and does not throw, even when forced.
        _controller.RemoveZorodeCard(9, 1, true);
        Assert.Contains("Zorode card with id 9 not found", Logs.Errors);
    }

    [Fact]
    public void A_snapshot_holds_copies_and_replacing_a_card_keeps_its_place()
    {
        _storage.AddOrReplaceCard(new ZorodeCard { ID = 1, level = 3, count = 1 });
        _storage.AddOrReplaceCard(new ZorodeCard { ID = 2, level = 1, count = 1 });
        _storage.SaveDistrictStartZorodeCards(0);

        // Changes the live card in place after the snapshot was taken; the snapshot must still say
        // level 3, which holds only if it has its own copy of the card.
        _storage.GetZorodeCard(1)!.level = 9;
        _storage.AddOrReplaceCard(new ZorodeCard { ID = 1, level = 5 });

        // Card 1 was replaced last but stays first, because the new object takes the old one's
        // position and is not appended.
        Assert.Equal([1, 2], _storage.ZorodeCards.Select(c => c.ID));
        Assert.Equal(5, _storage.GetZorodeCard(1)!.level);
        Assert.Equal([3, 1], _storage.GetDistrictStartZorodeCards(0).Select(c => c.level));
        Assert.False(_storage.ContainsDistrictStartZorodeCards(1));
    }

    [Fact]
    public void Every_change_is_saved_and_uploaded()
    {
        var (saves, uploads) = (0, 0);
        _storage.OnDataChanged += _ => saves++;
        _storage.OnSaveTriggered += () => uploads++;

        _storage.AddOrReplaceCards([Fresh(1), Fresh(2)]);
        _storage.SetGangPreset([1, 2]);
        _storage.ClearGangPreset();
        _storage.RemoveCard(1);

        // Four calls give four saves and four uploads: adding two cards in one call counts as a
        // single change.
        Assert.Equal((4, 4), (saves, uploads));
        Assert.Empty(_storage.GangPreset);
    }
}
