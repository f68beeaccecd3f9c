/*
 * Adds the boot step for music and sounds, and binds one provider eagerly.
 */
namespace Sound.Installers;

public sealed class SoundInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<MusicAndSoundBootStep>();
        Container.BindInterfacesAndSelfTo<SoundProvider>().AsSingle().NonLazy();
    }
}
