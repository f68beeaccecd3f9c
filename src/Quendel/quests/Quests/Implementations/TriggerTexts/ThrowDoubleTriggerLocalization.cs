/*
 * Serves the QDS_ThrowDouble kind; the inherited rule writes the goal value into the localized
 * short text.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class ThrowDoubleTriggerLocalization : GvTriggerLocalization
{
    public ThrowDoubleTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_ThrowDouble;
}
