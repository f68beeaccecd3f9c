using GameEvents.Data;

namespace Quendel.Tests.GameEvents;

/// <summary>A second kind, to tell exact-kind queries apart.</summary>
public sealed class OtherRecordingEvent : GameEventSO
{
    public override void OnStart(bool showWindow) { }
}
