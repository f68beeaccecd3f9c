/*
 * Serves the QDS_PlayMinigames kind, with the goal value put into the short text by the inherited
 * GvTriggerLocalization rule.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class PlayMinigamesTriggerLocalization : GvTriggerLocalization
{
    public PlayMinigamesTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_PlayMinigames;
}
