namespace CalendarBonus.Installers;

/// <summary>The calendar's table, also listed among the pass data providers and under the id "Week".</summary>
public sealed class CalendarBonusDataProvidersInstaller : Installer
{
    public const string Id = "Week";

    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<WeekCalendarBonusDataProvider>().AsSingle();
        Container.Bind<IBattlePassDataProvider>().WithId(Id).To(typeof(WeekCalendarBonusDataProvider)).FromResolve().AsSingle();
    }
}
