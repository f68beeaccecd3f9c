namespace CloudSave.Installers;

/// <summary>The cloud save, its upload on the triggers, the keep-or-replace question and the triggers of the board.</summary>
public sealed class CloudSaveInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FirebaseCloudSaveController>().AsSingle();
        Container.BindInterfacesAndSelfTo<CloudSyncController>().AsSingle();
        Container.BindInterfacesAndSelfTo<CloudSavePopupController>().AsSingle();
        Container.BindInterfacesAndSelfTo<ChangeDistrictHandler>().AsSingle();
        Container.BindInterfacesAndSelfTo<ChangeSceneHandler>().AsSingle();
        Container.BindInterfacesAndSelfTo<MinigameLeaveHandler>().AsSingle();
        Container.BindInterfacesAndSelfTo<MapTileBuyHandler>().AsSingle();
    }
}
