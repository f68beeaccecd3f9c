namespace PlayerDataExample.Models;

/// <summary>The example saved model: the smallest shape a feature model takes.</summary>
public class PlayerInfoModel
{
    public string Version = "0.1.0";
    public string Nickname = "";
    public int Level;
}
