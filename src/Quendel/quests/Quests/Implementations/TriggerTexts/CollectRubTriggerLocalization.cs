/*
 * Binds the QDS_collect_RUB kind to the text rule inherited from GvTriggerLocalization.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class CollectRubTriggerLocalization : GvTriggerLocalization
{
    public CollectRubTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_collect_RUB;
}
