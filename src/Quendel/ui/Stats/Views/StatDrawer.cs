/*
 * Gives stat rows helpers for the name, the value and the next-level preview, which subclasses
 * combine in their own Draw; missing text fields are skipped.
 */
namespace Stats.Views;

/// <summary>A stat row with a name and a value text.</summary>
public abstract class StatDrawer<T> : StatDrawerBase
{
    public Text? statNameText;
    public Text? statValueText;

    public override void Draw(int level, StatContainerBase statBase, bool showNext, string id) => DrawName(statBase.type);

    protected void DrawName(EStatType type)
    {
        if (statNameText is null) return;
        // Without a localization provider the enum member's name is shown.
        statNameText.text = StatsLocalizationProvider.HasInstance ? StatsLocalizationProvider.Instance!.GetStatName(type) : type.ToString();
    }

    protected void SetValueText(string text)
    {
        if (statValueText is not null) statValueText.text = text;
    }

    /// <summary>
    /// Adds to the text already there, so call SetValueText first in each draw.
    /// </summary>
    protected void AppendValueText(string text)
    {
        if (statValueText is not null) statValueText.text += text;
    }

    /// <summary>The green arrow and next value, in the palette's text green.</summary>
    protected static string NextPreview(string format, int next)
    {
        var green = VornDB.TEXT_GREEN;
        // In the format, {0} takes the colour's hex and {1} the next value.
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, VornExtensions.ToHexRGB(green), next).Color(green);
    }
}
