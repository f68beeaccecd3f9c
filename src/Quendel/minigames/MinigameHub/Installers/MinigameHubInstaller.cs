/*
 * Binds one shared MinigameHubController, which the container resolves by its own type or by its
 * interfaces.
 */
using MinigameHub.Implementations;
using Zorodes.Engine.DI;

namespace MinigameHub.Installers;

/// <summary>Binds the minigame hub.</summary>
public sealed class MinigameHubInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<MinigameHubController>().AsSingle();
    }
}
