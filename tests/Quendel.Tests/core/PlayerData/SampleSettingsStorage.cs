using PlayerData.Implementations;

namespace Quendel.Tests.PlayerData;

public sealed class SampleSettingsStorage : AbstractPlayerDataStorage<SampleSettingsModel>
{
    public int Writes { get; private set; }

    public void SetLanguage(string language)
    {
        Model.Language = language;
        InvokeOnChange(this);
    }

    public override object GetData()
    {
        Writes++;
        return base.GetData();
    }
}
