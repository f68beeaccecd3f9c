/*
 * Serves the LocalizedText kind with the inherited lookup, so placeholders in the text reach the
 * player unfilled.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class LocalizedTextTriggerLocalization : PlainTriggerLocalization
{
    public LocalizedTextTriggerLocalization(ILocalization localization) : base(localization) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.LocalizedText;
}
