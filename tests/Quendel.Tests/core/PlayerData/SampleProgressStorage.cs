using PlayerData.Implementations;

namespace Quendel.Tests.PlayerData;

/// <summary>Counts how often the controller read its model for writing, and can act in the middle of that write.</summary>
public sealed class SampleProgressStorage : AbstractPlayerDataStorage<SampleProgressModel>
{
    public int Writes { get; private set; }

    public Action? DuringWrite { get; set; }

    public void SetCoins(int coins)
    {
        Model.Coins = coins;
        InvokeOnChange(this);
    }

    public void RequestSave() => InvokeSaveRequest(this);

    public override object GetData()
    {
        Writes++;
        var during = DuringWrite;
        DuringWrite = null;
        during?.Invoke();
        return base.GetData();
    }
}
