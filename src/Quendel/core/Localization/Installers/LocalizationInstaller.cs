namespace Localization.Installers;

/// <summary>Binds the language tables from the content folder and the provider, built with the container.</summary>
public sealed class LocalizationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<LanguageBootStep>();
        Container.Bind<LocalizationTables>().FromMethod(static () => LocalizationTablesLoader.LoadFromContent(nameof(SystemLanguage.English))).AsSingle();
        Container.BindInterfacesAndSelfTo<LocalizationProvider>().AsSingle().NonLazy();
    }
}
