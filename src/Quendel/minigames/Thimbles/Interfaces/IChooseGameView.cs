using Thimbles_MiniGame.Data;

namespace Thimbles_MiniGame.Interfaces;

/// <summary>A chooser between the two thimbles games.</summary>
public interface IChooseGameView
{
    Task<EThimbleGameType> WaitForGameChoiceAsync();
}
