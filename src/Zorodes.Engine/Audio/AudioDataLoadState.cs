/*
 * Load progress of audio data; Unloaded is the default value.
 */
namespace Zorodes.Engine.Audio;

public enum AudioDataLoadState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}
