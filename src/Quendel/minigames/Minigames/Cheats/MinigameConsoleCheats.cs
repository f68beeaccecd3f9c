namespace Minigames.Cheats;

/// <summary>Made by the console's scan of tester commands: puts the minigame commands in under their own names.</summary>
public sealed class MinigameConsoleCheats
{
    public MinigameConsoleCheats(ConsoleCommandRegistry registry) => MinigameHubCheats.Register(registry);
}
