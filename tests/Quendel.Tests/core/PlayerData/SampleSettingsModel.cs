namespace Quendel.Tests.PlayerData;

public class SampleSettingsModel
{
    public string Version = "1.36.0";
    public bool Sound = true;
    public string Language = "en";
}
