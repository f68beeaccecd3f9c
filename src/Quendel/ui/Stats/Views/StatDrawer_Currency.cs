/*
 * Writes a currency stat's amount at one level and, when asked, replaces it with a text built from
 * that amount and the next level's.
 */
namespace Stats.Views;

/// <summary>A currency stat; the preview shows old and new amounts side by side.</summary>
public class StatDrawer_Currency : StatDrawer<CurrencyContainer>
{
    public override void Draw(int level, StatContainerBase statBase, bool showNext, string id)
    {
        base.Draw(level, statBase, showNext, id);
        var value = StatContainerLevels.CurrencyAt(statBase, level);
        SetValueText(MFormat.CurrencyContainer(value, dark: true, tint: false, shortThousands: true));
        // At the top level no next amount is read, so the plain one stays.
        if (level >= StatContainerLevels.MaxLevel(statBase)) return;
        var next = StatContainerLevels.CurrencyAt(statBase, level + 1);
        if (next != value && showNext) SetValueText(MFormat.CurrencyContainerNext(value, next, shortThousands: true));
    }
}
