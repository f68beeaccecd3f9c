using System.Globalization;
using Profile.Data;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Profile.Views;

/// <summary>A gang leader's small card: portrait, name, level and strength.</summary>
public class ProfileDrawer : MonoBehaviour
{
    public const string PowerFormat = "{0}Power: <sprite name=\"Power_Circle\">{1}";

    public Image? profileImage;
    public Text? powerText;
    public Text? levelText;
    public Text? nameText;

    public void Draw(ZorodeProfileData data)
    {
        if (powerText is not null)
        {
            var edps = data.eDPS.ToString(CultureInfo.InvariantCulture);
            // Testers also see the power behind the number.
            powerText.text = Game._config.IAmTester
                ? "eDPS: " + edps + "\n" + string.Format(CultureInfo.InvariantCulture, PowerFormat, "\n", data.power)
                : edps + "\n";
        }
        if (profileImage is not null)
        {
            if (data.profileIcon is null)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "No profile icon is set for enemy with ID: {0}", data.enemyId));
                profileImage.sprite = null;
            }
            else profileImage.sprite = data.profileIcon;
        }
        if (nameText is not null) nameText.text = data.name ?? "";
        if (levelText is not null) levelText.text = MFormat.Level(data.level);
    }
}
