/*
 * Serves the QDS_win kind; the inherited rule fills the goal value into the text.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class WinTriggerLocalization : GvTriggerLocalization
{
    public WinTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_win;
}
