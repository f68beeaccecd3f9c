namespace PlayerDataExample.Implementations;

/// <summary>The example storage: getters read the model, setters write it and report the change.</summary>
public sealed class PlayerInfoStorage : AbstractPlayerDataStorage<PlayerInfoModel>, IPlayerInfoStorage
{
    public string Nickname => Model.Nickname;

    public int Level => Model.Level;

    public void SetNickname(string nickname)
    {
        ChangeModel(nickname, static (m, v) => m.Nickname = v);
    }

    public void SetLevel(int level)
    {
        ChangeModel(level, static (m, v) => m.Level = v);
    }
}
