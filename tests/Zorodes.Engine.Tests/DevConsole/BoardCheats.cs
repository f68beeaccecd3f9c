namespace Zorodes.Engine.Tests.DevConsole;

/// <summary>A second holder whose Cmd_Dice collides with DiceCheats.</summary>
public sealed class BoardCheats
{
    public string Cmd_Dice() => "board dice";

    public string Cmd_Tiles() => "tiles";
}
