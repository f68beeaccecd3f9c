/*
 * Lets a tester open the calendar or move it on by a number of days. Each command resolves the
 * screen controller anew through Screen, which turns an absent or unstarted calendar into a
 * refusal with its reason.
 */
namespace CalendarBonus.Cheats;

/// <summary>Tester commands of the weekly calendar.</summary>
public sealed class CalendarBonusCheats
{
    public const int MaxDays = 1000;

    private readonly DiContainer _container;

    public CalendarBonusCheats(DiContainer container) => _container = container;

    public void Cmd_OpenCalendarBonus() => Screen().OpenCalendarBonusScreen();

    public void Cmd_CalendarBonus_AddDays([ConsoleRange(1, MaxDays)] int days)
    {
        // A value out of range, such as 0 or 1001, is refused before the calendar is looked up or
        // changed.
        if (days < 1 || days > MaxDays) throw new ConsoleRefusedException($"the days must be 1 to {MaxDays}, not {days}");
        var screen = Screen();
        screen.AddDays(days);
        screen.UpdateCalendarBonusScreen();
    }

    private ICalendarBonusScreenController Screen()
    {
        var screen = _container.TryResolve<ICalendarBonusScreenController>();
        if (screen is null) throw new ConsoleRefusedException("the calendar is not part of this game");
        // The started flag is a member of the concrete controller and not read through the
        // interface, hence the type pattern; another implementation passes this check.
        if (screen is Implementations.CalendarBonusScreenController { IsCalendarStarted: false })
            throw new ConsoleRefusedException("the calendar has not started yet (the player's data is not ready)");
        return screen;
    }
}
