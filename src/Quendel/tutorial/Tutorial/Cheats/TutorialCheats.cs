namespace Tutorial.Cheats;

/// <summary>Tester commands of the tutorials.</summary>
public static class TutorialCheats
{
    /// <summary>Stops the running tutorial and records it as completed.</summary>
    public static void Cmd_TutorSkip()
    {
        if (Find<ITutorialController>() is not { } tutorial) throw new ConsoleRefusedException("the tutorial service is not available");
        if (!tutorial.TutorialIsActive) throw new ConsoleRefusedException("no tutorial is running");
        tutorial.ForceCompleteTutorial();
    }

    // Commands run outside the container's graph, so they ask the game's container at the moment they run.
    private static T? Find<T>() where T : class => ProjectContext.HasInstance ? ProjectContext.Instance.Container.TryResolve<T>() : null;
}
