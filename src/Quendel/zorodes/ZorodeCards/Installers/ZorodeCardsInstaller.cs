namespace ZorodeCards.Installers;

/// <summary>Binds the per-rarity rules' provider as a single service.</summary>
public sealed class ZorodeCardsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<ZorodeRarityDetailsProvider>().AsSingle().NonLazy();
}
