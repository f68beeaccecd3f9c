/*
 * Shows the text that StatisticsText builds, drawing it again on each show and each switch press,
 * once Setup has supplied the source.
 */
namespace DataScreen.Views;

/// <summary>The statistics page; its switch toggles between the current district ("map") and all districts ("global").</summary>
public class DataScreen : UIScreen
{
    public const string GlobalLabel = "global";
    public const string MapLabel = "map";

    public MButton_Click? switchButton;
    public Text? dataText;
    public bool global;

    private StatisticsText? _source;
    private Func<int>? _district;

    public void Setup(StatisticsText source, Func<int> district)
    {
        _source = source;
        _district = district;
    }

    public override void Init()
    {
        base.Init();
        switchButton?.OnClickSet(Switch);
    }

    public override void OnShow()
    {
        base.OnShow();
        Draw();
    }

    public void Switch()
    {
        // The flag flips before the label and text are drawn, so both show the new mode.
        global = !global;
        switchButton?.SetText(global ? GlobalLabel : MapLabel);
        Draw();
    }

    public void Draw()
    {
        if (dataText is null || _source is null) return;
        // The district is asked for at each draw, so the page follows the current one; without a
        // delegate it is 0.
        dataText.text = _source.Build(global, _district?.Invoke() ?? 0);
    }
}
