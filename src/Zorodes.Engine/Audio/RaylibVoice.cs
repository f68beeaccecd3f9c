using Raylib_cs;

namespace Zorodes.Engine.Audio;

/// <summary>The raylib side of one voice: a sound alias for plain one-shots, or a stream we feed for loops and seeks.</summary>
internal sealed class RaylibVoice
{
    public bool IsStream;
    public Sound Sound;
    public AudioStream Stream;

    /// <summary>True once the stream has data and was told to play.</summary>
    public bool Started;

    /// <summary>Next sample of the clip to hand to the stream.</summary>
    public int Cursor;
}
