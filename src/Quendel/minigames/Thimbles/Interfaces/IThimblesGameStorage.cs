namespace Thimbles_MiniGame.Interfaces;

/// <summary>The saved thimbles introduction flag.</summary>
public interface IThimblesGameStorage
{
    event Action<bool>? OnHasThimblesOpenedChanged;
    bool HasThimblesOpened { get; }
    void SetThimblesOpened(bool value);
}
