/*
 * Registers the quest feature in the container: the boot step that later starts the managers, the
 * data and text providers, one text rule per quest kind, the save storage with its migration, and
 * the board unlockers. Text rules and unlockers are bound under their interfaces, so many classes
 * share one interface and are told apart by their TriggerType. A new kind needs both its class and
 * a line here.
 */
namespace Quests.Installers;

/// <summary>Binds the quest definitions, the quest texts, the quest save and the unlockers; the manager lives on the board.</summary>
public sealed class QuestsInstaller : Installer
{
    public override void InstallBindings()
    {
        // The managers start in this step, at PostLoad and after the effects step, not while the
        // bindings are made.
        Container.BindBootStep<QuestsBootStep>();
        // Bound under its interfaces and its own class, so a consumer asking for either gets the
        // same single instance.
        Container.BindInterfacesAndSelfTo<QuestDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<QuestDialogueDataProvider>().AsSingle();
        // The rules derived from GvTriggerLocalization take this provider in their constructors
        // and get their finished text from it.
        Container.BindInterfacesAndSelfTo<QuestLocalizationProvider>().AsSingle();
        Container.BindInterfacesTo<GetKioskTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<UpgradeKioskTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<BuyGoodsTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<SellGoodsTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<UpgradeKioskTotalTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<UpgradeHomeTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<UpgradeKiosksCountTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<ReachLevelTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<CollectRubTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<OwnRubTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<WinTriggerLocalization>().AsSingle();
        // This rule takes its zorode texts as a Lazy, so creating it does not yet create their
        // provider.
        Container.BindInterfacesTo<UpgradePastanTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<BuyBusinessTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<UpgradeBusinessTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<UpgradeBusinessCountTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<LocalizedTextTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<GetSportTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<WinAttackTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<PlayMinigamesTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<WinSmallTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<UpgradeZorodeLevelsTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<UpgradeNZorodesLevelsTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<SpendTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<SpendShopTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<ThrowDoubleTriggerLocalization>().AsSingle();
        Container.BindInterfacesTo<UpgradeKioskByGoodsIdTriggerLocalization>().AsSingle();
        // Callers ask this controller for a text by quest kind instead of picking a rule
        // themselves.
        Container.BindInterfacesAndSelfTo<QuestTriggerLocalizationController>().AsSingle();
        Container.BindInterfacesAndSelfTo<QuestsStorage>().AsSingle();
        Container.BindInterfacesTo<QuestsMigration_1_36_0>().AsSingle();
        Container.BindInterfacesAndSelfTo<QuestsUnlockController>().AsSingle();
        // From here on come the IQuestUnlockController bindings, one for each goal kind that can
        // be tested against the board. A kind without a line here has no such test.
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
