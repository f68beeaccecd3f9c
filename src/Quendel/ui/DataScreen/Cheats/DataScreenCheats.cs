/*
 * Opens the statistics page from console commands, building it on first use and reusing it
 * afterwards. Switching is refused while the page is closed.
 */
namespace DataScreen.Cheats;

/// <summary>Checking aid: nothing in the game opens the statistics page yet, so these commands do.</summary>
public sealed class DataScreenCheats
{
    private readonly StatisticsText _text;
    private readonly IDistrictsStorage _districts;
    private Views.DataScreen? _screen;

    public DataScreenCheats(StatisticsText text, IDistrictsStorage districts)
    {
        _text = text;
        _districts = districts;
    }

    public void Cmd_ShowStatistics() => Screen().Show(true);

    public void Cmd_StatisticsSwitch()
    {
        var screen = Screen();
        if (!screen.rootIsActive) throw new ConsoleRefusedException("the statistics page is not open; use ShowStatistics first");
        screen.Switch();
    }

    private Views.DataScreen Screen()
    {
        // A destroyed screen also fails this check, so it is built anew.
        if (_screen.IsAlive()) return _screen!;
        _screen = Views.DataScreenBuilder.Create();
        EngineObject.DontDestroyOnLoad(_screen.gameObject);
        // Passed as a delegate so that the page can read the current district each time, not the
        // one at creation.
        _screen.Setup(_text, () => _districts.DistrictIndex);
        return _screen;
    }
}
