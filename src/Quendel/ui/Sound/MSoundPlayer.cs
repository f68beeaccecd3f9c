using Zorodes.Engine.Audio;

/// <summary>Sets a variant's clip, pitch and volume on its audio source and plays it once.</summary>
public sealed class MSoundPlayer : MonoBehaviour
{
    /// <summary>Where spatial sounds are heard from; the board camera moves it.</summary>
    public static Vector3 ListenerPosition { get => _listenerPosition.Value; set => _listenerPosition.Value = value; }

    private static readonly ContextLocal<Vector3> _listenerPosition = new();

    public AudioSource? source;

    public SoundPlayerResult Play(SoundEntry info, SoundModifier? modifier)
    {
        source ??= GetComponent<AudioSource>();
        if (source is null || info.clip is null) return default;
        var modVolume = modifier?.volume ?? 1f;
        var modPitch = modifier?.pitch ?? 1f;

        source.clip = info.clip;
        source.loop = false;
        var rp = MRandom.Range(MSound.Variety, -info.pitch_random, info.pitch_random);
        var rv = MRandom.Range(MSound.Variety, -info.volume_random, info.volume_random);
        var pitch = info.pitch * (1f + rp) * modPitch;
        source.pitch = pitch;

        var settings = UserSettingsStorage.Instance;
        var user = settings is { IsSoundEnabled: true } ? settings.SoundVolume : 0f;
        var volume = info.volume * (1f + rv) * modVolume * user;
        if (info.is_spatial) volume *= Rolloff(Vector3.Distance(transform.position, ListenerPosition), info.minMaxRadius);
        source.volume = volume;
        source.Play();
        return new SoundPlayerResult(pitch > 0f ? info.clip.length / pitch : info.clip.length);
    }

    /// <summary>Full volume up to the near radius, silence beyond the far one.</summary>
    private static float Rolloff(float distance, Vector2 radius)
    {
        if (distance <= radius.X) return 1f;
        if (distance >= radius.Y || radius.Y <= radius.X) return 0f;
        var t = (distance - radius.X) / (radius.Y - radius.X);
        return 1f - t * t * (3f - 2f * t);
    }
}
