/*
 * Serves the QDS_WinSmall kind through the inherited rule, which fills in the goal value alone.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class WinSmallTriggerLocalization : GvTriggerLocalization
{
    public WinSmallTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_WinSmall;
}
