/*
 * Registers the effects boot step and binds one haptics controller by its interfaces.
 */
namespace Haptics.Installers;

public sealed class HapticsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<EffectsBootStep>();
        Container.BindInterfacesTo<DefaultHapticsController>().AsSingle();
    }
}
