namespace Dialogs.Installers;

/// <summary>Binds the Dialogs table provider and the dialogue controller.</summary>
public sealed class DialogsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<DialogsProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<DialogsController>().AsSingle();
    }
}
