namespace DialogueWindow.Cheats;

/// <summary>Tester command that reads on in the open dialogue, as a tap would.</summary>
public static class DialogueWindowCheats
{
    public static void Cmd_DialogueSkip()
    {
        // Commands run outside the container's graph, so they ask the game's container at the moment they run.
        var overlay = ProjectContext.HasInstance ? ProjectContext.Instance.Container.TryResolve<OverlayUI>() : null;
        var window = overlay is { IsDialogueShown: true } ? overlay.dialogueWindow : null;
        if (window is null || !window.OnBackKey()) throw new ConsoleRefusedException("no dialogue is open");
    }
}
