using Quests.Implementations;
using Quests.Implementations.Unlockers;
using Zorodes.Engine.DI;

namespace Quests.Installers;

/// <summary>Binds the quest definitions, the quest save and the unlockers; the manager lives on the board.</summary>
public sealed class QuestsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<QuestDataProvider>().AsSingle();
        Container.BindInterfacesTo<QuestDialogueDataProvider>().AsSingle();
        Container.BindInterfacesTo<QuestsStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<QuestsUnlockController>().AsSingle();
        Container.BindInterfacesTo<BuyBusinessUnlockController>().AsSingle();
        Container.BindInterfacesTo<BuyKioskUnlockController>().AsSingle();
        Container.BindInterfacesTo<UpgradeBusinessesUnlockController>().AsSingle();
        Container.BindInterfacesTo<UpgradeKioskUnlockController>().AsSingle();
        Container.BindInterfacesTo<UpgradeBusinessesTotalUnlockController>().AsSingle();
        Container.BindInterfacesTo<UpgradeKioskTotalUnlockController>().AsSingle();
        Container.BindInterfacesTo<GetKioskUnlockController>().AsSingle();
        Container.BindInterfacesTo<ClaimKioskUnlockController>().AsSingle();
        Container.BindInterfacesTo<ReclaimKioskUnlockController>().AsSingle();
    }
}
