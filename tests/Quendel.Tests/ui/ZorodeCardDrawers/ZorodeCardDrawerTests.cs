/*
 * Tests the detailed and fight card views against a small set of rules for one Common zorode with
 * id 7. The constructor unlocks that zorode, binds an economy over a fake balance and gives the
 * card its rarity rules; Draw then builds the card data and draws it. Tests change balances, icons
 * or templates before drawing and read the card's fields afterwards. Several draw the same card
 * repeatedly, because a view is reused and must not keep anything from the previous drawing.
 */
using Quendel.Tests.Economy;
using Quendel.Tests.Screens;
using Quendel.Tests.ZorodeTemplates;
using ZorodeCardDrawers.Data;
using ZorodeCardDrawers.Views;
using ZorodeCards.Models;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodeCardDrawers;

public sealed class ZorodeCardDrawerTests : ScreenFixture
{
    // Common: five ranks, ten levels a rank, a merge needing 1, 2, 4 and 5 copies; 10 + 5 × level + level^1.5 seeds a level.
    private const string Details = """
        [{"rarity":"Common","maxRank":5,"cardsForMergeRequired":"1,2,4,5","levelPerRank":10,"startSeedsToUpgrade":10,"percentSeedsCostStep":150,"seedsPerLevel":5}]
        """;

    private readonly ZorodeTables _tables = new(ZorodeTables.Table(ZorodeTables.Zorode(7)), ZorodeTables.Table(ZorodeTables.Row("Fighter", "Common")),
        details: Details);
    private readonly FakeEconomyStorage _balances = new(new List<string>());
    private readonly DetailedZorodeCardDrawer _card;

    public ZorodeCardDrawerTests()
    {
        _tables.Unlocked.Add(7);
        // The service reads from _balances, so a test sets the player's seeds just by assigning
        // its Balances.
        TestServices.Bind(new global::EconomyService(_balances, null, null, null));
        _card = ZorodeCardDrawerBuilder.CreateDetailed(new GameObject("Root", typeof(Zorodes.Engine.UI.RectTransform)).transform);
        // The card reads its rank count, copy needs and level cap from these rules, so they must
        // be in place before the first Draw.
        _card._rarityDetails = _tables.Rules;
    }

    private void Draw(int rank, int level = 1, int count = 1) =>
        _card.Draw(new ZorodeCardDrawerData { ZorodeCard = new ZorodeCard { ID = 7, rank = rank, level = level, count = count } });

    /// <summary>
    /// The rarity has five ranks, so five stars are active whatever the card's rank. At rank 1 one
    /// star has the bright colour and the other four are faded to alpha 0.2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    public void The_stars_show_the_rarity_ranks_with_the_earned_ones_bright(int rank, int earned)
    {
        Draw(rank);

        Assert.All(_card.rangIcons, s => Assert.True(s.gameObject.activeSelf));
        Assert.Equal(earned, _card.rangIcons.Count(s => s.color == _card._availableRangColor));
        Assert.All(_card.rangIcons.Skip(earned), s => Assert.Equal(0.2f, s.color.a, 3));
    }

    [Fact]
    public void Too_few_stars_for_the_rarity_show_none()
    {
        // Four icons can't show five ranks, so the whole row is hidden rather than showing a wrong
        // maximum, and the draw only logs an info line.
        _card.rangIcons.RemoveAt(4);

        Draw(1);

        Assert.All(_card.rangIcons, s => Assert.False(s.gameObject.activeSelf));
        Assert.Contains(Logs.Infos, l => l.StartsWith("Rank icons not setted for ", StringComparison.Ordinal));
    }

    /// <summary>
    /// A rank 1 card with one copy counts toward the 2 copies rank 2 takes. Rank 5 has no next
    /// rank, so the text falls back to the card's own rank. Both numbers are padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "01 / 02")]
    [InlineData(5, 3, "03 / 05")]
    public void The_cards_text_counts_toward_the_next_rank_or_the_own_at_the_top(int rank, int count, string text)
    {
        Draw(rank, count: count);

        Assert.Equal(text, _card._cardsText!.text);
    }

    /// <summary>
    /// A balance equal to the cost is enough: 16 passes and 15 fails. At level 10 a rank 1 card is
    /// at its cap, so even 1000 seeds don't bring up the mark.
    /// </summary>
    [Theory]
    // The cost at level 1 is 10 + 5 + 1 = 16 seeds.
    [InlineData(1, 1, 16, true)]
    [InlineData(1, 1, 15, false)]
    [InlineData(1, 10, 1000, false)]
    public void The_seeds_mark_shows_an_affordable_level_below_the_rank_cap(int rank, int level, int seeds, bool shown)
    {
        // The balance has to be set before drawing, because the mark is worked out during the
        // draw.
        _balances.Balances = CurrencyContainer.Seeds(seeds);

        Draw(rank, level);

        Assert.Equal(shown, _card._canUpgradeSeedsIndicator!.activeSelf);
    }

    [Fact]
    public void A_card_without_an_experience_bar_stops_before_the_stars()
    {
        _card.experienceBar = null;

        Draw(3);

        // The level is written before the bar is checked, so it is present although the draw
        // stopped early.
        Assert.Equal("1", _card.levelText!.text);
        // The stars keep their built look: the draw never reached them.
        Assert.All(_card.rangIcons, s => Assert.Equal(Zorodes.Engine.Rendering.Color.white, s.color));
        Assert.Contains(Logs.Infos, l => l.StartsWith("ExpBar not setted for ", StringComparison.Ordinal));
    }

    [Fact]
    public void Update_view_before_any_draw_does_nothing()
    {
        _card.UpdateView();

        Assert.Null(_card.zorode);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_second_star_pulse_is_not_started_while_one_runs()
    {
        Draw(2);
        _card.AnimateRangStar(2);
        var pulse = _card.RankStarPulseTween;

        _card.AnimateRangStar(2);

        // The second call leaves the running tween in place. A replacement would be a different
        // object and fail this check.
        Assert.Same(pulse, _card.RankStarPulseTween);
        _card.StopRankStarPulseAnimation();
        Assert.Null(_card.RankStarPulseTween);
        // Stopping also puts the star back to full size, so a pulse cut short can't leave it
        // enlarged. Rank 2 is the icon at index 1.
        Assert.Equal(System.Numerics.Vector3.One, _card.rangIcons[1].transform.localScale);
    }

    [Fact]
    public void Toggling_a_fight_card_twice_returns_it_to_unselected_and_tells_both_times()
    {
        var card = ZorodeCardDrawerBuilder.CreateFight(new GameObject("Root", typeof(Zorodes.Engine.UI.RectTransform)).transform);
        var told = 0;
        // The event fires on deselecting as well as on selecting, so two toggles give two calls.
        card.OnSelected += () => told++;

        card.ToggleSelected();
        Assert.True(card._selectedGroup!.activeSelf);
        card.ToggleSelected();

        Assert.False(card.IsSelected);
        Assert.False(card._selectedGroup.activeSelf);
        Assert.Equal(2, told);
        card.DrawDead();
        Assert.True(card._deadGroup!.activeSelf);
    }

    // Three abilities, the third unlocked at level 5; each has its look in the palette by its id.
    private void GiveAbilities()
    {
        TestServices.Bind(_tables.Templates);
        var info = _tables.Templates.FindAnyZorodeTemplate(7)!;
        // The value stored for an ability is the level that unlocks it.
        info.abilities[global::ZorodeAbilities.Data.EZorodeAbilityType.Berserk] = 1;
        info.abilities[global::ZorodeAbilities.Data.EZorodeAbilityType.BuffArmor] = 1;
        info.abilities[global::ZorodeAbilities.Data.EZorodeAbilityType.HealTarget] = 5;
        var db = TestServices.Bind(new VornDB());
        foreach (var id in new[] { "Berserk", "BuffArmor", "HealTarget" })
        {
            var sprite = Zorodes.Engine.Rendering.Sprite.Create(Zorodes.Engine.Rendering.Texture2D.whiteTexture, 1f);
            // The visual carries only a sprite and a colour, so the sprite's name is what ties it
            // to an ability id.
            sprite.name = id;
            db.abilityVisuals.Add(new AbilityVisual { sprite = sprite, color = Zorodes.Engine.Rendering.Color.red });
        }
    }

    /// <summary>
    /// Flattens each ability icon into text made of its sprite names, colours and active flag, so
    /// two cards can be compared by look although their objects differ.
    /// </summary>
    private static List<string> Look(ZorodeCardDrawer card) =>
        card.abilityDrawers.Select(d => string.Join(" ", d.imageArray.Select(i => $"{i.sprite?.name}:{i.color}")) + $" {d.gameObject.activeSelf}").ToList();

    [Fact]
    public void Drawing_again_refills_the_ability_icons_in_place_and_looks_as_a_new_card_does()
    {
        GiveAbilities();
        Draw(1, level: 1);
        // ToList takes a snapshot, since a later draw may change the card's own list.
        var icons = _card.abilityDrawers.ToList();
        Assert.Equal(3, icons.Count);

        // Going from level 1 to 5 unlocks the third ability, so a refill that skipped the locked
        // look would show up against the fresh card.
        Draw(1, level: 5);

        Assert.Equal(icons, _card.abilityDrawers);
        var fresh = ZorodeCardDrawerBuilder.CreateDetailed(new GameObject("Fresh", typeof(Zorodes.Engine.UI.RectTransform)).transform);
        fresh._rarityDetails = _tables.Rules;
        fresh.Draw(new ZorodeCardDrawerData { ZorodeCard = new ZorodeCard { ID = 7, rank = 1, level = 5, count = 1 } });
        Assert.Equal(Look(fresh), Look(_card));
    }

    [Fact]
    public void A_card_with_fewer_abilities_hides_the_icons_it_does_not_need_and_a_later_one_takes_them_back()
    {
        GiveAbilities();
        Draw(1);
        var icons = _card.abilityDrawers.ToList();
        var info = _tables.Templates.FindAnyZorodeTemplate(7)!;
        // The removal below edits the shared template itself, so a copy is needed to restore the
        // ability later.
        var kept = new Dictionary<global::ZorodeAbilities.Data.EZorodeAbilityType, int>(info.abilities);
        info.abilities.Remove(global::ZorodeAbilities.Data.EZorodeAbilityType.HealTarget);

        Draw(1);

        Assert.Equal(icons.Take(2), _card.abilityDrawers);
        // The spare icon leaves the list but its object is kept, hidden, which lets the third draw
        // use the same one again.
        Assert.False(icons[2].gameObject.activeSelf);
        foreach (var (ability, level) in kept) info.abilities[ability] = level;
        Draw(1);
        Assert.Equal(icons, _card.abilityDrawers);
        Assert.True(icons[2].gameObject.activeSelf);
    }

    [Fact]
    public void A_card_drawn_again_for_another_zorode_drops_the_last_ones_portrait()
    {
        // Taken before any draw, this is the sprite the builder put on the card.
        var built = _card.zorodeImage!.sprite;
        var portrait = Zorodes.Engine.Rendering.Sprite.Create(Zorodes.Engine.Rendering.Texture2D.whiteTexture, 1f);
        _card.Draw(new ZorodeCardDrawerData { ZorodeCard = new ZorodeCard { ID = 7, rank = 1, level = 1 }, ZorodeSprite = portrait });

        // No portrait is passed here and id 8 has no template in the tables, so the image must
        // return to its built sprite instead of keeping the portrait of card 7.
        _card.Draw(new ZorodeCardDrawerData { ZorodeCard = new ZorodeCard { ID = 8, rank = 1, level = 1 } });

        Assert.Same(built, _card.zorodeImage.sprite);
    }
}
