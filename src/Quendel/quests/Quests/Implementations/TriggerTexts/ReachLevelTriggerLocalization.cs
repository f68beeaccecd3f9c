/*
 * Serves the QDS_ReachLevel kind; its goal value, the level, is filled in by the inherited rule.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class ReachLevelTriggerLocalization : GvTriggerLocalization
{
    public ReachLevelTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_ReachLevel;
}
