/*
 * Drives RewardPopupController through the real popup and router and checks what the player would
 * see: the subview, the buttons, the headers and the blackout. A test starts a sequence, calls
 * Settle so that the header's entry can end, then clicks a button or lets frames pass and reads
 * the screen again. The task from Show completes with its sequence, so it tells a finished reveal
 * from a waiting one. Headers gets an entry for each header made, which shows how many rewards
 * were revealed.
 */
using ColorPresets;
using ItemVisuals.Data;
using Minigames.Views;
using ResultPopups.Views;
using Rewards.Data;
using Rewards.Implementations;
using ZorodeCards.Models;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.RewardPopups;

public sealed class RewardPopupControllerTests : RewardPopupFixture
{
    [Fact]
    public void Each_reward_moves_on_by_itself_after_four_seconds_and_the_last_one_offers_claim()
    {
        var done = Controller.Show([Coins(1), Coins(2)]);
        Settle();

        // The tuple reads Open, Open all, Skip, Close, Claim. With more to come, Skip and Close
        // show; on the last reward Claim takes the place of Skip.
        Assert.Equal((false, false, true, true, false), Buttons());
        Assert.True(Router.IsBlackoutOn && Router._blackout!.gameObject.activeInHierarchy);
        Assert.Equal("1", ShownOnly<CurrencyLootSubview>()._itemView!._amountView!._amountRange!.text.TrimStart('x'));
        // The wait counts 4 s from the end of the header's entry, under a second after the call.
        Frames(30);
        Assert.Equal("1", ShownOnly<CurrencyLootSubview>()._itemView!._amountView!._amountRange!.text.TrimStart('x'));
        // Settle and the 30 frames make 42, still within the first reward's wait. These ten end
        // it, and the Settle after them lets the second header enter.
        Frames(10);
        Settle();
        Assert.Equal("2", ShownOnly<CurrencyLootSubview>()._itemView!._amountView!._amountRange!.text.TrimStart('x'));
        Assert.Equal((false, false, false, true, true), Buttons());
        Assert.False(done.IsCompleted);

        // Nobody clicks Claim: the last reward's wait runs out as well, and that ends the sequence
        // and hides the popup with its blackout.
        Frames(45);

        Assert.True(done.IsCompletedSuccessfully);
        Assert.Empty(Shown());
        Assert.Equal((false, false, false, false, false), Buttons());
        Assert.False(Popup.IsOpened);
        Assert.False(Router.IsBlackoutOn);
    }

    [Fact]
    public void Skip_on_the_second_of_five_ends_the_reveal_and_the_summary_still_lists_all_five()
    {
        Controller.ShowFullCycle([Coins(1), Coins(2), Coins(3), Coins(4), Coins(5)]);
        Settle();
        Click(Popup.CloseButton);
        Settle();
        Assert.Equal("2", ShownOnly<CurrencyLootSubview>()._itemView!._amountView!._amountRange!.text.TrimStart('x'));

        // Skip cuts the one-by-one reveal short, but the full cycle still goes on to the summary,
        // which is built from the whole list and not from the rewards already seen.
        Click(Popup.SkipButton);
        Settle();

        var summary = ShownOnly<ListLootSubview>();
        Assert.Equal(5, summary._itemGrid!.ItemTransforms.Count);
        Assert.Equal((false, false, false, true, true), Buttons());
        // The three headers are those of the first reward, the second reward and this summary.
        Assert.Equal((EColorPreset.Positive, RewardPopupController.TitleTopKeyResult, ""), Headers[^1]);
        // Rewards three to five were never revealed one by one.
        Assert.Equal(3, Headers.Count);

        Click(Popup.ClaimButton);
        Frames(10);
        Assert.Empty(Shown());
        Assert.False(Popup.IsOpened);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_lootbox_waits_for_open_and_offers_open_all_from_two_children(int children, bool openAll)
    {
        var done = Controller.Show([Box(children)]);
        Settle();
        // In the first test 52 frames were enough to move a currency reward on, so 100 show that a
        // closed box is not on that timer.
        Frames(100);

        // Open shows for both counts, while Open all is absent for one child and present for two.
        Assert.Equal((true, openAll, false, false, false), Buttons());
        Assert.IsType<LootboxLootSubview>(Assert.Single(Shown()));
        Assert.False(done.IsCompleted);

        // The list holds the box alone, so opening it is the last step and the task completes.
        Click(Popup.OpenButton);
        Frames(30);
        Assert.True(done.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sequence_ended_without_a_skip_leaves_no_wait_on_skip_or_open_all(bool lootbox)
    {
        // The box ends through Open, the coins through Close and then Claim. Neither path clicks
        // Skip or Open all, so their waits have to be removed by the sequence itself.
        var done = Controller.Show(lootbox ? [Box(1)] : [Coins(1), Coins(2)]);
        Settle();
        if (lootbox) Click(Popup.OpenButton);
        else
        {
            Click(Popup.CloseButton);
            Settle();
            Click(Popup.ClaimButton);
        }
        Frames(30);

        Assert.True(done.IsCompletedSuccessfully);
        // A wait left behind is looked at every frame for the rest of the game and fires on some later popup's skip.
        Assert.Equal((0, 0), (Popup.SkipButton!.Waits, Popup.OpenAllButton!.Waits));
    }

    [Fact]
    public void Open_all_ends_the_sequence_like_skip()
    {
        var box = Box(2);
        // The children are also passed as rewards of their own after the box, so there are two
        // more reveals for Open all to cut.
        var done = Controller.Show([box, .. box.Children]);
        Settle();

        Click(Popup.OpenAllButton);
        Frames(30);

        Assert.True(done.IsCompletedSuccessfully);
        // The one header is the box's, so neither child was revealed.
        Assert.Single(Headers);
    }

    [Fact]
    public void Experience_shows_as_a_one_entry_list_and_the_first_sprite_is_dropped_with_it()
    {
        var mine = Sprite.Create(new Texture2D(2, 2));
        var own = Sprite.Create(new Texture2D(2, 2));
        OwnIcons[EItemType.RUB] = own;
        // The extra sprite belongs to the first reward, here the experience. That one shows in the
        // list subview, and the coins after it must come up with their own icon, not with a sprite
        // left over.
        Controller.Show([new RewardNode(ItemRewardFactory.CreateCurrency(EItemType.Exp, 5)), Coins(3)], mine);
        Settle();

        var list = ShownOnly<ListLootSubview>();
        Assert.Single(list._itemGrid!.ItemTransforms);

        Click(Popup.CloseButton);
        Settle();
        Assert.Same(own, ShownOnly<CurrencyLootSubview>()._itemView!._itemRootView!._iconImage!.sprite);
    }

    [Fact]
    public void The_first_sprite_replaces_the_first_rewards_icon_only()
    {
        var mine = Sprite.Create(new Texture2D(2, 2));
        OwnIcons[EItemType.RUB] = Sprite.Create(new Texture2D(2, 2));
        Controller.Show([Coins(1), Coins(2)], mine);
        Settle();
        // The fixture's visual carries the icon registered above, so finding this one proves that
        // the sprite given to Show took its place.
        Assert.Same(mine, ShownOnly<CurrencyLootSubview>()._itemView!._itemRootView!._iconImage!.sprite);

        Click(Popup.CloseButton);
        Settle();
        Assert.NotSame(mine, ShownOnly<CurrencyLootSubview>()._itemView!._itemRootView!._iconImage!.sprite);
    }

    [Fact]
    public void A_node_without_a_reward_is_logged_and_the_next_one_shows()
    {
        // The empty node takes up no wait and needs no click: after a single Settle the coins
        // behind it are already on screen.
        Controller.Show([new RewardNode((RewardContainer?)null, null), Coins(7)]);
        Settle();

        Assert.Contains(Logs.Errors, e => e == "RewardPopupController: reward is null");
        Assert.Equal("7", ShownOnly<CurrencyLootSubview>()._itemView!._amountView!._amountRange!.text.TrimStart('x'));
    }

    [Fact]
    public void A_reward_without_a_visual_shows_as_the_empty_result_and_the_popup_is_free_afterwards()
    {
        // The reward exists, but the fixture gives a null visual for goods. Unlike the node
        // without a reward, this one is shown, as the empty result, and it needs a claim.
        var done = Controller.Show([new RewardNode(ItemRewardFactory.CreateGoods("soda", 2))]);
        Settle();
        // This call is itself the check: it fails unless one subview is up and is of this type.
        ShownOnly<NoLootSubview>();

        Click(Popup.ClaimButton);
        Frames(10);

        Assert.True(done.IsCompletedSuccessfully);
        Assert.False(Popup.IsOpened);
    }

    [Fact]
    public void A_second_show_replaces_the_first_which_completes_and_never_shares_the_screen()
    {
        var first = Controller.Show([Coins(1), Coins(2), Coins(3)]);
        Settle();

        var second = Controller.Show([Coins(9)]);
        // Looks at each frame and not just the last, so that an overlap while the old subview
        // leaves and the new one enters would be caught.
        for (var i = 0; i < 20; i++)
        {
            Frame();
            Assert.True(Shown().Count <= 1);
        }

        // The replaced show completes normally and is not cancelled, so a caller that awaits it
        // carries on without an exception.
        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal("9", ShownOnly<CurrencyLootSubview>()._itemView!._amountView!._amountRange!.text.TrimStart('x'));
        Click(Popup.ClaimButton);
        Frames(10);
        Assert.True(second.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_empty_list_hides_everything_and_a_summary_of_one_does_nothing()
    {
        Assert.True(Controller.Show(new List<RewardNode>()).IsCompletedSuccessfully);
        // One reward is too few for a summary: the task is already complete on return and no
        // header is made.
        Assert.True(Controller.ShowResultView([Coins(1)]).IsCompletedSuccessfully);
        Frames(2);

        Assert.Empty(Shown());
        Assert.Empty(Headers);
    }

    /// <summary>
    /// Each row gives the kind, the fighter's rarity and the copies held, then the expected colour,
    /// top key and bottom key. For fighters the colour follows the rarity, such as Ocean for Rare,
    /// and the bottom key follows the count: 1 is a new fighter, 2 is a repeat. For the other two
    /// kinds the header depends on the kind.
    /// </summary>
    public static TheoryData<EItemType, string, int, EColorPreset, string, string> HeaderCases => new()
    {
        { EItemType.Subscription, "Common", 0, EColorPreset.Gold, RewardPopupController.BuyedKey, RewardPopupController.PremiumKey },
        { EItemType.RUB, "Common", 0, EColorPreset.Positive, RewardPopupController.TitleTopKey, "" },
        { EItemType.ConcreteZorode, "Legendary", 1, EColorPreset.Gold, RewardPopupController.TitleTopKeyZorode, RewardPopupController.TitleBottomKeyNewZorode },
        { EItemType.ConcreteZorode, "Rare", 2, EColorPreset.Ocean, RewardPopupController.TitleTopKeyZorode, RewardPopupController.TitleBottomKeyZorode },
        { EItemType.ConcreteZorode, "Common", 1, EColorPreset.Neutral, RewardPopupController.TitleTopKeyZorode, RewardPopupController.TitleBottomKeyNewZorode },
    };

    [Theory]
    [MemberData(nameof(HeaderCases))]
    public void Each_kind_gets_its_header(EItemType type, string rarity, int owned, EColorPreset color, string top, string bottom)
    {
        var tables = new Quendel.Tests.ZorodeTemplates.ZorodeTables(
            Quendel.Tests.ZorodeTemplates.ZorodeTables.Table(Quendel.Tests.ZorodeTemplates.ZorodeTables.Zorode(7, rarity)),
            Quendel.Tests.ZorodeTemplates.ZorodeTables.Table(Quendel.Tests.ZorodeTemplates.ZorodeTables.Row("Fighter", rarity)));
        tables.Unlocked.Add(7);
        // The cards are stored before the show, so the count already includes the copy being
        // revealed. That is why 1, and not 0, stands for a fighter the player did not have.
        if (owned > 0) Zorodes.AddOrReplaceCards([new ZorodeCard { ID = 7, level = 1, rank = 1, count = owned }]);
        var reward = type == EItemType.ConcreteZorode ? ItemRewardFactory.CreateConcreteZorode(7, 1)
            : new RewardContainer(type.ToString(), null, type, null, 1, 1, 1, "", "");

        Controller.Show([new RewardNode(reward)]);
        Settle();

        Assert.Equal((color, top, bottom), Assert.Single(Headers));
    }

    /// <summary>A fighter the player did not have is celebrated in his rarity's colour; a copy of one he has is not.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_new_fighter_is_celebrated_over_his_reveal(int owned, bool celebrated)
    {
        var tables = new Quendel.Tests.ZorodeTemplates.ZorodeTables(
            Quendel.Tests.ZorodeTemplates.ZorodeTables.Table(Quendel.Tests.ZorodeTemplates.ZorodeTables.Zorode(7, "Epic")),
            Quendel.Tests.ZorodeTemplates.ZorodeTables.Table(Quendel.Tests.ZorodeTemplates.ZorodeTables.Row("Fighter", "Epic")));
        tables.Unlocked.Add(7);
        Zorodes.AddOrReplaceCards([new ZorodeCard { ID = 7, level = 1, rank = 1, count = owned }]);

        // The coins give Close a next reward to move to, which the end of this test needs.
        Controller.Show([new RewardNode(ItemRewardFactory.CreateConcreteZorode(7, 1)), Coins(5)]);
        Settle();

        var burst = global::Celebrations.CelebrationView.Current;
        // The pattern is also false for a null burst, so the repeat case passes with no
        // celebration view, with an idle one and with one of another kind.
        Assert.Equal(celebrated, burst is { IsPlaying: true, Kind: global::Celebrations.CelebrationKind.NewFighter });
        if (!celebrated) return;
        Assert.Same(Popup, burst!.Host);
        // The band with the cheer's title lies clear of the reveal's own header.
        var band = global::Zorodes.Engine.UI.RectTransformUtility.GetScreenRect((global::Zorodes.Engine.UI.RectTransform)burst.transform.GetComponentsInChildren<global::Zorodes.Engine.UI.Image>(true).Single(i => i.gameObject.name == "TitleBand").transform);
        // Inactive objects and empty titles are left out, so the band is compared with the header
        // text that is on screen.
        var headers = Router.GetComponentsInChildren<global::Zorodes.Engine.UI.Text>(false).Where(static t => t.gameObject.name == "Title" && !string.IsNullOrEmpty(t.text)).ToList();
        // Without this check the loop below would pass on an empty list.
        Assert.NotEmpty(headers);
        foreach (var header in headers)
        {
            var h = global::Zorodes.Engine.UI.RectTransformUtility.GetScreenRect(header.rectTransform);
            // Two rectangles are clear of each other when one ends before the other begins on at
            // least one axis; edges that touch count as clear.
            Assert.True(band.yMax <= h.yMin || band.yMin >= h.yMax || band.xMax <= h.xMin || band.xMin >= h.xMax, $"the band {band} covers the header '{header.text}' at {h}");
        }

        // The next reward takes the popup over: the burst goes with the reveal.
        Click(Popup.CloseButton);
        Settle();
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void A_claim_that_expects_a_celebration_gets_it_over_its_first_reward()
    {
        // This has to come before Show, since the expected kind is held until the first reward
        // appears and starts it over the popup.
        global::Celebrations.CelebrationView.Expect(global::Celebrations.CelebrationKind.QuestClaimed);

        Controller.Show([Coins(5)]);
        Settle();

        var burst = global::Celebrations.CelebrationView.Current!;
        Assert.True(burst.IsPlaying);
        Assert.Equal(global::Celebrations.CelebrationKind.QuestClaimed, burst.Kind);
        Assert.Same(Popup, burst.Host);
    }

    [Fact]
    public void A_zorode_without_a_template_gets_the_neutral_header()
    {
        // Both tables are empty, so no template can be found for id 99.
        _ = new Quendel.Tests.ZorodeTemplates.ZorodeTables("[]", "[]");

        Controller.Show([new RewardNode(ItemRewardFactory.CreateConcreteZorode(99, 1))]);
        Settle();

        // No card is stored for this fighter either, and a missing card gives the same bottom key
        // as a count of 1. The lack of a template affects the colour, which falls back to neutral.
        Assert.Equal((EColorPreset.Neutral, RewardPopupController.TitleTopKeyZorode, RewardPopupController.TitleBottomKeyNewZorode), Assert.Single(Headers));
        ShownOnly<ZorodeLootSubview>();
    }
}
