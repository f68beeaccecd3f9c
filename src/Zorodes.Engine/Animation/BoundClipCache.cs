/*
 * Resolves a clip's tracks against a root transform on first request and hands back the same array
 * until the clip's TrackVersion changes or Clear empties the map.
 */
namespace Zorodes.Engine.Animation;

/// <summary>Each clip's tracks resolved against one owner, bound the first time the clip plays there.</summary>
internal sealed class BoundClipCache
{
    /// <summary>
    /// The key is the clip alone, without root or bindings, so one instance must keep serving one
    /// owner.
    /// </summary>
    private readonly Dictionary<AnimationClip, (int version, BoundTrack[] tracks)> _map = new(ReferenceEqualityComparer.Instance);

    public BoundTrack[] For(AnimationClip? clip, Transform root, AnimationBindings bindings, string ownerTag)
    {
        if (clip is null || clip.tracks.Count == 0) return [];
        if (_map.TryGetValue(clip, out var entry) && entry.version == clip.TrackVersion) return entry.tracks;
        var context = new BindContext(ownerTag, clip.name);
        var bound = new List<BoundTrack>(clip.tracks.Count);
        foreach (var track in clip.tracks)
        {
            var b = track.Bind(root, bindings, context);
            // A track that binds to null is left out, and the shorter array is cached, so it is
            // not tried again until the version changes or Clear runs.
            if (b is not null) bound.Add(b);
        }
        var tracks = bound.ToArray();
        _map[clip] = (clip.TrackVersion, tracks);
        return tracks;
    }

    public void Clear() => _map.Clear();
}
