namespace FightEndWindow.Installers;

/// <summary>The trophy popup under "FightUIParent" and the controller that shows it.</summary>
public sealed class FightEndWindowInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<FightTrophyPopup>().FromMethod(static ctx =>
            FightPopupsBuilder.CreateTrophyPopup(ctx.Resolve<LootViewRouter>(), ctx.Container.TryResolve<ILocalization>())).AsSingle();
        Container.BindInterfacesAndSelfTo<TrophyController>().AsSingle().NonLazy();
    }
}
