namespace Thimbles_MiniGame.Views;

/// <summary>A chooser between the free game and the game with a bid.</summary>
public class ThimbleChooseGameView : UIScreen, IChooseGameView
{
    public List<ButtonInfo> _gameButtons = new();

    public async Task<EThimbleGameType> WaitForGameChoiceAsync()
    {
        var entries = _gameButtons.Where(static b => b.Button is not null).ToList();
        if (entries.Count == 0) return EThimbleGameType.Free;
        var index = await GameTask.WhenAny(entries.Select(static b => ThimbleButtons.NextClick(b.Button!)).ToArray());
        return entries[index].ThimbleGameType;
    }
}
