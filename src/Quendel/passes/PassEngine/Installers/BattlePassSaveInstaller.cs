namespace BattlePass.Installers;

/// <summary>The saved passes and their one-time legacy import.</summary>
public sealed class BattlePassSaveInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<BattlePassesStorage>().AsSingle();
        Container.BindInterfacesTo<BattlePassesMigration_1_36_0>().AsSingle();
    }
}
