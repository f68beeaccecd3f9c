/*
 * Serves the QDS_win_attack kind; the text comes from the inherited rule, with the goal value
 * filled in.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class WinAttackTriggerLocalization : GvTriggerLocalization
{
    public WinAttackTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_win_attack;
}
