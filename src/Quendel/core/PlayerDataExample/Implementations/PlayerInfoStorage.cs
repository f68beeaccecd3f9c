using PlayerData.Implementations;
using PlayerDataExample.Interfaces;
using PlayerDataExample.Models;

namespace PlayerDataExample.Implementations;

/// <summary>The example storage: getters read the model, setters write it and report the change.</summary>
public sealed class PlayerInfoStorage : AbstractPlayerDataStorage<PlayerInfoModel>, IPlayerInfoStorage
{
    public string Nickname => Model.Nickname;

    public int Level => Model.Level;

    public void SetNickname(string nickname)
    {
        Model.Nickname = nickname;
        InvokeOnChange(this);
    }

    public void SetLevel(int level)
    {
        Model.Level = level;
        InvokeOnChange(this);
    }
}
