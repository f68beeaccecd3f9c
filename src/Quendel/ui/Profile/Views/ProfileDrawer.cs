namespace Profile.Views;

/// <summary>A gang leader's card: portrait, name, level and power line.</summary>
public class ProfileDrawer : MonoBehaviour
{
    public const string TesterPowerFormat = "{0}Power: <sprite name=\"Power_Circle\">{1}";

    public Image? profileImage;
    public Text? powerText;
    public Text? levelText;
    public Text? nameText;
    public Func<bool> isTester = static () => Game._config.IAmTester;

    public void Draw(ZorodeProfileData data)
    {
        if (powerText is not null) powerText.text = PowerLine(data, isTester());
        if (data.profileIcon is null) Log.Error(string.Format(CultureInfo.InvariantCulture, "No profile icon is set for enemy with ID: {0}", data.enemyId));
        if (profileImage is not null) profileImage.sprite = data.profileIcon;
        if (nameText is not null) nameText.text = data.name ?? "";
        if (levelText is not null) levelText.text = MFormat.Level(data.level);
    }

    /// <summary>Testers also see the "eDPS: " label and the power; players see the eDPS number alone.</summary>
    public static string PowerLine(ZorodeProfileData data, bool tester)
    {
        var edps = data.eDPS.ToString(CultureInfo.InvariantCulture);
        if (!tester) return edps + "\n";
        return "eDPS: " + edps + "\n" + string.Format(CultureInfo.InvariantCulture, TesterPowerFormat, "\n", data.power);
    }
}
