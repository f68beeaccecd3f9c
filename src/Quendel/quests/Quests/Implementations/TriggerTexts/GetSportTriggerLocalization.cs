/*
 * Serves QDS_get_sport through PlainTriggerLocalization, so it takes the localization service
 * directly.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class GetSportTriggerLocalization : PlainTriggerLocalization
{
    public GetSportTriggerLocalization(ILocalization localization) : base(localization) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_get_sport;
}
