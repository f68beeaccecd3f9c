namespace Thimbles_MiniGame.Views;

/// <summary>A button of the game chooser and the game it opens.</summary>
public sealed class ButtonInfo
{
    public EThimbleGameType ThimbleGameType;
    public Button? Button;
}
