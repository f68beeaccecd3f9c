/*
 * Registers the calendar so that its parts share one instance each. WeekCalendarBonusController
 * takes the table provider that CalendarBonusDataProvidersInstaller binds, so the container needs
 * that installer too.
 */
namespace CalendarBonus.Installers;

/// <summary>The weekly calendar: its window under "CalendarBonusFeature", the calendar itself, the window's controller, the commands and its HUD button.</summary>
public sealed class CalendarBonusInstaller : Installer
{
    public const string FeatureName = "CalendarBonusFeature";

    public override void InstallBindings()
    {
        Container.Bind<CalendarBonusScreenView>().FromMethod(static ctx =>
        {
            var feature = new GameObject(FeatureName);
            // The view is parented to this object below, so the window outlives a scene change
            // along with it.
            EngineObject.DontDestroyOnLoad(feature);
            var c = ctx.Container;
            // A container without a config still gets a window, built with the tester flag off.
            var config = c.HasBinding(typeof(GameConfigSO)) ? c.Resolve<GameConfigSO>() : null;
            // The Lazy wrappers put off resolving these services until the view first reads them.
            var view = CalendarBonusScreenBuilder.Create(new Lazy<IItemVisualProvider>(() => c.Resolve<IItemVisualProvider>()),
                new Lazy<ILootboxDataProvider>(() => c.Resolve<ILootboxDataProvider>()),
                new Lazy<ColorPresetBundle>(() => c.Resolve<ColorPresetBundle>()),
                c.HasBinding(typeof(ILocalization)) ? c.Resolve<ILocalization>() : null, config?.IAmTester ?? false);
            view.transform.SetParent(feature.transform, false);
            return view;
        }).AsSingle();
        Container.BindInterfacesAndSelfTo<WeekCalendarBonusController>().AsSingle();
        // FromResolve hands out the calendar bound above under the id "Week", so both ways of
        // asking reach the same state.
        Container.Bind<ICalendarBonusController>().WithId(CalendarBonusDataProvidersInstaller.Id).To(typeof(WeekCalendarBonusController)).FromResolve().AsSingle();
        // Nothing has to ask for this controller: NonLazy creates it with the container, and its
        // constructor brings in the view and the calendar.
        Container.BindInterfacesTo<CalendarBonusScreenController>().AsSingle().NonLazy();
        Container.Bind<CalendarBonusCheats>().AsSingle();
        Container.Bind<HUD.Views.HudButtonSlot>().FromInstance(CalendarBonusHudButton.Slot).AsCached();
    }
}
