namespace DoubleBonus.Installers;

/// <summary>Binds the double bonus settings and the double bonus service, one instance each.</summary>
public sealed class DiceDoubleBonusInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<DiceDoubleBonusDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<DiceDoubleBonusController>().AsSingle().NonLazy();
    }
}
