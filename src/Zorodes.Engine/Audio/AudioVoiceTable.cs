/*
 * Each live voice sits in a list for stepping and in a dictionary for lookup by id, and the two
 * must change together. Start adds to both; Advance, Remove and Clear all retire voices through
 * RemoveAt, which drops them from both and pools the object. Callers should keep the id rather
 * than the object, since a retired object comes back under a new id.
 */
namespace Zorodes.Engine.Audio;

/// <summary>
/// The playing voices and their clocks, shared by every back end: positions advance by the frame's unscaled time
/// times pitch; looping voices wrap, others end at the clip's length. Voice objects are pooled.
/// </summary>
internal sealed class AudioVoiceTable
{
    public const float MaxPitch = 3f;

    private readonly List<AudioVoice> _active = new();
    private readonly Dictionary<int, AudioVoice> _byId = new();
    private readonly Stack<AudioVoice> _pool = new();
    private int _nextId;

    public int Count => _active.Count;

    public IReadOnlyList<AudioVoice> Active => _active;

    public AudioVoice Start(AudioClip clip, float volume, float pitch, bool loop, float startTime)
    {
        var v = _pool.Count > 0 ? _pool.Pop() : new AudioVoice();
        // Incrementing first makes the first id 1, leaving 0 free to mean no voice.
        v.Id = ++_nextId;
        v.Clip = clip;
        v.Volume = Math.Clamp(volume, 0f, 1f);
        v.Pitch = ClampPitch(pitch);
        v.Loop = loop;
        v.Paused = false;
        v.Position = ClampTime(clip, startTime);
        _active.Add(v);
        _byId[v.Id] = v;
        return v;
    }

    public AudioVoice? Find(int id) => id > 0 && _byId.TryGetValue(id, out var v) ? v : null;

    /// <summary>Advances the clocks; <paramref name="ended"/> hears each voice before it is retired.</summary>
    public void Advance(float dt, bool allPaused, Action<AudioVoice>? ended)
    {
        if (_active.Count == 0) return;
        // The negated test also turns a NaN step into no movement.
        var step = allPaused || !(dt > 0f) ? 0d : dt;
        // Runs backwards so that removing a voice doesn't shift those still to be visited.
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var v = _active[i];
            if (v.Paused || step == 0d) continue;
            var length = v.Clip.length;
            v.Position += step * v.Pitch;
            if (v.Position < length) continue;
            if (v.Loop && length > 0f)
            {
                // Keeps the overshoot: a 2 s loop reaching 2.1 goes on from 0.1.
                v.Position %= length;
                continue;
            }
            // Must come before RemoveAt, whose reset clears the voice's clip and native handle.
            ended?.Invoke(v);
            RemoveAt(i);
        }
    }

    public void Remove(AudioVoice v)
    {
        var i = _active.IndexOf(v);
        if (i >= 0) RemoveAt(i);
    }

    public void Clear(Action<AudioVoice>? removed)
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            removed?.Invoke(_active[i]);
            RemoveAt(i);
        }
    }

    public static float ClampPitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(pitch, 0f, MaxPitch) : 1f;

    public static double ClampTime(AudioClip clip, float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0f) return 0d;
        // Stops one sample short of the end: 1 s at 1000 Hz allows at most 0.999. The inner Max
        // keeps an empty clip at 0.
        return Math.Min(seconds, Math.Max(0f, clip.length - 1f / clip.frequency));
    }

    private void RemoveAt(int i)
    {
        var v = _active[i];
        _active.RemoveAt(i);
        // Needs the id, so it has to run before Reset zeroes it.
        _byId.Remove(v.Id);
        v.Reset();
        _pool.Push(v);
    }
}
