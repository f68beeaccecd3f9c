namespace BoardWindows.Views;

/// <summary>Lists the player's kiosks an enemy gang has captured; the hero stays put while it is open.</summary>
public class AttackWindow : UIWindow<AttackWindowData>
{
    public Text? nameText;
    public Text? descriptionText;

    /// <summary>The attack title and the description format with one placeholder; the fight texts plug in here.</summary>
    public Func<string> attackTitle = static () => "";
    public Func<string> attackDescriptionFormat = static () => "{0}";

    public override void OnShow()
    {
        Game.inst?.hero?.PushState(EHeroState.ViewingCard);
        if (nameText is not null) nameText.text = attackTitle();
        if (descriptionText is not null) descriptionText.text = Describe(attackDescriptionFormat(), data?.capturedKiosks);
        base.OnShow();
    }

    public override void OnHide()
    {
        if (Game.inst is { hero: { } hero }) hero.RollBackState();
        base.OnHide();
    }

    /// <summary>The kiosk names joined with ", " put into the format; a bad format shows the names alone.</summary>
    public static string Describe(string format, IReadOnlyList<Map.Implementations.MapTiles.MapTile_Kiosk>? kiosks)
    {
        var names = kiosks is null ? "" : string.Join(", ", kiosks.Select(static k => k.kioskNameLocalized));
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, names);
        }
        catch (FormatException)
        {
            Zorodes.Engine.Log.Warning($"[AttackWindow] Bad description format '{format}'");
            return names;
        }
    }
}
