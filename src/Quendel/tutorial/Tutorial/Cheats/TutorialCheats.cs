using ServiceLocation.Implementations;
using Tutorial.Interfaces;
using Zorodes.Engine.DevConsole;

namespace Tutorial.Cheats;

/// <summary>Tester commands of the tutorials.</summary>
public static class TutorialCheats
{
    /// <summary>Stops the running tutorial and records it as completed.</summary>
    public static void Cmd_TutorSkip()
    {
        if (ServiceLocator.Get<ITutorialController>() is not { } tutorial) throw new ConsoleRefusedException("the tutorial service is not available");
        if (!tutorial.TutorialIsActive) throw new ConsoleRefusedException("no tutorial is running");
        tutorial.ForceCompleteTutorial();
    }
}
