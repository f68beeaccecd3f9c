/*
 * Writes an integer stat's value in culture-independent digits and appends the next level's value
 * as a preview when one is wanted.
 */
namespace Stats.Views;

/// <summary>An integer stat with an optional preview of the next level.</summary>
public class StatDrawer_Int : StatDrawer<int>
{
    public const string NextFormat = "<sprite name=\"Arrow_Green\" color=#{0}>{1}";

    public override void Draw(int level, StatContainerBase statBase, bool showNext, string id)
    {
        base.Draw(level, statBase, showNext, id);
        var value = StatContainerLevels.IntAt(statBase, level);
        SetValueText(value.ToString(CultureInfo.InvariantCulture));
        // With a maximum of 5, level 4 can preview 5, while level 5 stops here.
        if (level >= StatContainerLevels.MaxLevel(statBase)) return;
        var next = StatContainerLevels.IntAt(statBase, level + 1);
        if (next != value && showNext) AppendValueText(NextPreview(NextFormat, next));
    }
}
