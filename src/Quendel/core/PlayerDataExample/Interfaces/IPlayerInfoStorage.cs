namespace PlayerDataExample.Interfaces;

/// <summary>Typed access to the example model; setters report the change so the file is written at the end of the frame.</summary>
public interface IPlayerInfoStorage : IPlayerDataStorage
{
    string Nickname { get; }

    int Level { get; }

    void SetNickname(string nickname);

    void SetLevel(int level);
}
