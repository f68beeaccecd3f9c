using CaseMigration.Implementations;
using Rewards.Cheats;
using ResultPopups.Views;
using Rewards.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Rewards.Installers;

/// <summary>
/// Binds the reward feature: the "LootboxUI" root that the lootbox windows live under, the catalogue, the opening,
/// the item behaviours, the claim tree, random zorodes, the reward popup, the legacy case hand-over and the console commands.
/// </summary>
public sealed class LootboxInstaller : Installer
{
    public const string RootName = "LootboxUI";

    public override void InstallBindings()
    {
        var root = new GameObject(RootName);
        EngineObject.DontDestroyOnLoad(root);
        // The shop lootbox window, the offer pack popup and the lootbox reward popup join this root with the shop.
        Container.BindInterfacesAndSelfTo<LootboxDataProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<LootboxController>().AsSingle();
        Container.BindInterfacesAndSelfTo<ItemBehaviourFactory>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<RewardController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<RandomZorodeRewardController>().AsSingle().NonLazy();
        Container.Bind<LootboxRewardPopup>().FromMethod(static ctx => LootboxRewardPopupBuilder.Create(ctx.Container.Resolve<LootViewRouter>())).AsSingle();
        Container.BindInterfacesAndSelfTo<RewardPopupController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<CaseMigrationController>().AsSingle().NonLazy();
        Container.Bind<RewardsCheats>().AsSingle();
        Container.Bind<LootboxCheats>().AsSingle();
    }
}
