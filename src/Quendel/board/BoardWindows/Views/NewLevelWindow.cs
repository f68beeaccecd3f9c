using System.Text;

namespace BoardWindows.Views;

/// <summary>Reports a new hero level and the energy cap the level added.</summary>
public class NewLevelWindow : UIWindow<NewLevelWindowData>
{
    public const string MaxRollsKey = "Main/max.rolls";
    public const string ValuesFormat = "{0} <color=green>+{1}</color>";

    public Text? levelText;
    public Text? valuesText;

    /// <summary>Sources of the level, its energy cap and the texts; the hero levels and the overlay's texts by default.</summary>
    public Func<int> currentLevel = static () => HeroController.HasInstance ? HeroController.Instance!.GetCurrentHeroLevel() : 0;
    public Func<int, int> maxEnergyOf = static level => HeroController.HasInstance ? HeroController.Instance!.GetHeroInfo(level).MaxEnergy : 0;
    public Func<string, string> localize = static key => OverlayUI.Quiet?.Localization.Get(key) ?? "#" + key + "#";

    private readonly StringBuilder _values = new();

    /// <summary>No open sound: the level-up has its own.</summary>
    public override void OnShow()
    {
        Game.inst?.hero?.PushState(EHeroState.ViewingCard);
        Draw();
    }

    public void Draw()
    {
        var level = currentLevel();
        if (levelText is not null) levelText.text = level.ToString(CultureInfo.InvariantCulture);
        _values.Clear();
        var added = maxEnergyOf(level) - maxEnergyOf(data?.prevLevel ?? level);
        _values.AppendFormat(CultureInfo.InvariantCulture, ValuesFormat, localize(MaxRollsKey), added);
        if (valuesText is not null) valuesText.text = _values.ToString();
    }

    public override void OnHide()
    {
        if (Game.inst is { hero: { } hero }) hero.RollBackState();
        base.OnHide();
    }
}
