using Zorodes.Engine;
using Zorodes.Engine.DevConsole;

namespace DialogueWindow.Cheats;

/// <summary>Tester command that reads on in the open dialogue, as a tap would.</summary>
public static class DialogueWindowCheats
{
    public static void Cmd_DialogueSkip()
    {
        var window = EngineObject.FindObjectOfType<Views.DialogueWindow>();
        if (window is null || !window.OnBackKey()) throw new ConsoleRefusedException("no dialogue is open");
    }
}
