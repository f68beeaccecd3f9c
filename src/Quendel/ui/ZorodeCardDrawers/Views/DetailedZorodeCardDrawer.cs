/*
 * Extends the base card with stat, card count and level cap texts, and can pulse one rank star.
 * Draw lets the base class store the card and paint the shared parts, then fills its own texts
 * from the same card and rarity rules. The pulse is separate from drawing: it loops until
 * StopRankStarPulseAnimation is called, so whoever starts it has to stop it.
 */
namespace ZorodeCardDrawers.Views;

/// <summary>The large card of the zorode window: the card plus name, health, damage, cards toward the next rank and the level cap.</summary>
public class DetailedZorodeCardDrawer : ZorodeCardDrawer
{
    public const string LevelShortKey = "Main/level_short";
    public const string HealthFormat = "<sprite name=\"Health_Stat\">{0}";
    public const string DamageFormat = "<sprite name=\"Damage_Stat\">{0}";
    public const string CardsFormat = "{0:00} / {1:00}";

    public Text? healthText;
    public Text? damageText;
    public Text? _cardsText;
    public Text? _maxLevelText;

    private Tween? _rankStarPulseTween;
    private Image? _currentRankStarPulse;

    public Tween? RankStarPulseTween => _rankStarPulseTween;

    public override void Draw(ZorodeCardDrawerData data)
    {
        base.Draw(data);
        // base.Draw has just set zorode from the data; it is null when the data carries no card,
        // and the base has already logged that.
        if (zorode is null) return;
        if (healthText is not null) healthText.text = string.Format(CultureInfo.InvariantCulture, HealthFormat, StatInt(EStatType.HP));
        if (damageText is not null) damageText.text = string.Format(CultureInfo.InvariantCulture, DamageFormat, StatInt(EStatType.Damage));
        var rules = _rarityDetails ?? ZorodeRarityDetailsProvider.Instance;
        if (_maxLevelText is not null && rules is not null)
            _maxLevelText.text = " / " + Format(Localize(LevelShortKey), rules.GetMaxLevelForRank(zorode));
        if (_cardsText is not null) _cardsText.text = CardsText(rules);
    }

    public void AnimateRangStar(int zorodeCardRank)
    {
        // Ranks count from 1 and icons from 0, so rank 3 pulses rangIcons[2] and rank 0 pulses
        // nothing.
        var index = zorodeCardRank - 1;
        if (index < 0 || index >= rangIcons.Count) return;
        _currentRankStarPulse = rangIcons[index];
        StartRankStarPulseAnimation(_currentRankStarPulse);
    }

    public void StartRankStarPulseAnimation(Image star)
    {
        // A second call while a pulse is running is ignored, so two endless tweens never fight
        // over the scale.
        if (_rankStarPulseTween is not null && _rankStarPulseTween.IsActive()) return;
        _rankStarPulseTween = star.transform.TweenScale(new Vector3(1.3f, 1.3f, 1.3f), 0.5f)
            .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(star);
    }

    public void StopRankStarPulseAnimation()
    {
        _rankStarPulseTween?.Kill();
        _rankStarPulseTween = null;
        // Killing the tween leaves the star at whatever size it had reached, so the scale is put
        // back by hand.
        if (_currentRankStarPulse is not null) _currentRankStarPulse.transform.localScale = Vector3.One;
    }

    private string CardsText(ZorodeCards.Interfaces.IZorodeRarityDetailsProvider? rules)
    {
        var card = zorode!;
        var needs = 0;
        if (rules?.GetCardData(card.Rarity) is { } row)
        {
            // At the top rank the card shows its own rank's requirement; the list has no entry past it.
            var rank = rules.IsMaxRank(card.rank, card.Rarity) ? card.rank : card.rank + 1;
            // The index is held to the last entry of the list. A rank 2 card below its top rank
            // reads the requirement for rank 3; with 5 cards and a need of 20 the text is "05 /
            // 20". Without rules or a row the need stays 0.
            needs = row.RequirementFor(Math.Min(rank, row.CardsForMergeRequiredByRank.Count - 1)) ?? 0;
        }
        return string.Format(CultureInfo.InvariantCulture, CardsFormat, card.count, needs);
    }

    /// <summary>
    /// Stat values come as int or float; a float loses its fraction, so 12.9 shows as 12, and a
    /// missing or other value shows as 0.
    /// </summary>
    private int StatInt(EStatType type) => zorode?.GetStatValue(type) switch
    {
        int i => i,
        float f => (int)f,
        _ => 0,
    };

    private static string Format(string format, int value)
    {
        // The format is localized text, so a broken translation falls back to the plain number
        // instead of stopping the draw.
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            Log.Warning($"[DetailedZorodeCardDrawer] Bad level format \"{format}\"");
            return value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
