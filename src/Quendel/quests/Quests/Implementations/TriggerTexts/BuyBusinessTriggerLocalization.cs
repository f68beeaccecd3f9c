/*
 * Registers the inherited GvTriggerLocalization text rule under the QDS_BuyBusiness kind, which is
 * its lookup key.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class BuyBusinessTriggerLocalization : GvTriggerLocalization
{
    public BuyBusinessTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_BuyBusiness;
}
