/*
 * Copies strings from a replaceable source into the labels by index; a null result from the source
 * leaves the labels untouched.
 */
namespace Profile.Views;

/// <summary>The premium benefits, one line per label.</summary>
public class ProfilePremiumPanel : ProfilePanel
{
    public readonly List<Text> _premiumTexts = new();
    public Func<IReadOnlyList<string>?> lines = static () => PremiumLocalizationProvider.Instance?.GetPremiumContetnt();

    public override void Draw()
    {
        var content = lines();
        if (content is null) return;
        for (var i = 0; i < _premiumTexts.Count; i++)
        {
            // With 4 labels and 3 strings, index 3 logs once and stops; that label keeps its old
            // text.
            if (i >= content.Count)
            {
                Log.Error($"[ProfilePremiumPanel] {_premiumTexts.Count} labels for {content.Count} premium lines");
                break;
            }
            _premiumTexts[i].text = content[i];
        }
    }
}
