namespace Achievements.Installers;

/// <summary>Binds the achievement definitions, texts, save and legacy conversion; the manager lives on the board.</summary>
public sealed class AchievementsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AchievementsDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<AchievementsLocalizationProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<AchievementsStorage>().AsSingle();
        Container.BindInterfacesTo<AchievementsMigration.AchievementsMigration_1_36_0>().AsSingle();
    }
}
