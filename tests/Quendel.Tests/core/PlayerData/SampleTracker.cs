namespace Quendel.Tests.PlayerData;

/// <summary>A generic family whose nested data class is saved, like the event trackers' data.</summary>
public class SampleTracker<TEvent> where TEvent : SampleRecord
{
    public sealed class Data : SampleRecord
    {
        public int Progress;
    }
}
