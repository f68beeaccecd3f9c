/*
 * Serves the QDS_GetKiosk kind with the text rule inherited from GvTriggerLocalization.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class GetKioskTriggerLocalization : GvTriggerLocalization
{
    public GetKioskTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_GetKiosk;
}
