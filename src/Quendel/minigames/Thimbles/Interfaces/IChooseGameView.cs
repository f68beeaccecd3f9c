namespace Thimbles_MiniGame.Interfaces;

/// <summary>A chooser between the two thimbles games.</summary>
public interface IChooseGameView
{
    Task<EThimbleGameType> WaitForGameChoiceAsync();
}
