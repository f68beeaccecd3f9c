using Zorodes.Engine.Audio;

/// <summary>A pooled sound object; goes back to the pool when its clip has finished.</summary>
public sealed class MSoundInstance : PoolObject
{
    public MSoundPlayer? soundPlayer;

    public SoundPlayerResult Play(SoundEntry info, SoundModifier? soundModifier)
    {
        soundPlayer ??= gameObject.GetComponentInChildren<MSoundPlayer>();
        var result = soundPlayer?.Play(info, soundModifier) ?? default;
        CancelInvoke();
        Invoke(nameof(ReturnToPool), result.duration + 0.1f);
        return result;
    }

    public override void OnPush()
    {
        base.OnPush();
        CancelInvoke();
    }

    private void ReturnToPool() => Push();

    /// <summary>Adds the sound object template to the shared pool once, so plays never build objects of their own.</summary>
    public static void EnsurePoolTemplate()
    {
        var pool = Pool.Instance;
        if (pool is null) return;
        foreach (var p in pool.prefabs)
            if (p is MSoundInstance) return;
        var go = new GameObject("MSoundInstance");
        EngineObject.DontDestroyOnLoad(go);
        go.SetActive(false);
        var instance = go.AddComponent<MSoundInstance>();
        var source = new GameObject("Source");
        source.transform.SetParent(go.transform, false);
        var audio = source.AddComponent<AudioSource>();
        audio.playOnAwake = false;
        instance.soundPlayer = source.AddComponent<MSoundPlayer>();
        pool.prefabs.Add(instance);
    }
}
