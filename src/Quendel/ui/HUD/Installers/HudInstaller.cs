namespace HUD.Installers;

/// <summary>Binds the HUD side the board's rules and the payment path call.</summary>
public sealed class HudInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<UiBootStep>();
        Container.BindInterfacesTo<BoardHud>().AsSingle();
        Container.BindInterfacesTo<PaymentPrompts>().AsSingle();
        Container.Bind<GameUIServices>().AsSingle();
    }
}
