using GameEvents.Data;

namespace Quendel.Tests.GameEvents;

/// <summary>A kind that records its starts and ends instead of opening the screen.</summary>
public sealed class RecordingEvent : GameEventSO
{
    public static readonly List<string> Journal = new();
    public bool available = true;

    public override void OnStart(bool showWindow) => Journal.Add("start " + id);

    public override void OnEnd() => Journal.Add("end " + id);

    public override bool IsAvailable(GameEventInfoData info) => available;
}
