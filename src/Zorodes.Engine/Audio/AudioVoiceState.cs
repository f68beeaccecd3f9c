/*
 * Playback state reported for a voice id; Stopped is the default.
 */
namespace Zorodes.Engine.Audio;

public enum AudioVoiceState
{
    Stopped,
    Playing,
    Paused,
}
