namespace Lottery.Views;

/// <summary>Gives a world hint its text in the current language each time it appears.</summary>
public class LotteryHintText : MonoBehaviour
{
    private WorldText? _label;
    private string _key = "";
    private string _fallback = "";
    private int _wrap;

    public void Bind(WorldText label, string key, string fallback, int wrap = 0)
    {
        _label = label;
        _key = key;
        _fallback = fallback;
        _wrap = wrap;
    }

    protected override void OnEnable()
    {
        if (_label is null) return;
        var text = LotteryArt.Text(_key, _fallback);
        _label.text = _wrap > 0 ? LotteryArt.Wrap(text, _wrap) : text;
    }
}
