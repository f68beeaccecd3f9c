/*
 * Serves the QDS_own_RUB kind; the inherited rule fills in the goal value and ignores the goal
 * item.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class OwnRubTriggerLocalization : GvTriggerLocalization
{
    public OwnRubTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_own_RUB;
}
