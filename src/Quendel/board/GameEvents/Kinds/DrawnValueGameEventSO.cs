using System.Diagnostics.CodeAnalysis;

namespace GameEvents.Kinds;

/// <summary>A kind whose start draws one value from its row's range before acting on it.</summary>
public abstract class DrawnValueGameEventSO : GameEventSO
{
    /// <summary>Checks the row's range and draws the value; with no row the event only starts and false comes back.</summary>
    protected bool TryDrawValue(bool showWindow, [NotNullWhen(true)] out GameEventInfoData? info, out float value)
    {
        info = eventInfo;
        value = 0f;
        if (info is null)
        {
            base.OnStart(showWindow);
            return false;
        }
        CheckValueRange(info);
        value = GameEventKindValues.Draw(info);
        return true;
    }
}
