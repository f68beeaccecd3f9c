/*
 * Serves the QDS_SpendShop kind; GvTriggerLocalization builds the text from the key and goal value
 * alone.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class SpendShopTriggerLocalization : GvTriggerLocalization
{
    public SpendShopTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_SpendShop;
}
