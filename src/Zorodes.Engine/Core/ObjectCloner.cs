/*
 * Clones a game object tree in separate passes. Clone takes a GameObject or a Component and hands
 * the whole object to CloneTree. CreateCopy first builds the copies, recording source and copy in
 * map and each component pair in pairs; CopyFields then fills the data fields, with Remap using
 * map to redirect references, and OnCloned follows for each pair. The new root stays inactive
 * until it has been parented and named, so its behaviours wake with their fields filled.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorodes.Engine;

/// <summary>
/// Copies a game object tree: new components are constructed, then their data fields copied, with references
/// inside the copied tree pointed at the copies. Delegates and [NonSerialized] fields start fresh.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static T Clone<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
    {
        switch (original)
        {
            case GameObject go:
                return (T)(EngineObject)CloneTree(go, parent, worldPositionStays);
            case Component c:
            {
                // Cloning a component copies its whole game object with all children, then returns
                // the component at the source's list index.
                var tree = CloneTree(c.gameObject, parent, worldPositionStays);
                var index = IndexOf(c);
                return (T)(EngineObject)tree.ComponentsInternal[index];
            }
            default:
                throw new ArgumentException($"Can't instantiate {original.GetType().Name}");
        }
    }

    private static int IndexOf(Component c)
    {
        var list = c.gameObject.ComponentsInternal;
        for (var i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], c)) return i;
        return 0;
    }

    private static GameObject CloneTree(GameObject source, Transform? parent, bool worldPositionStays)
    {
        if (source.IsDestroyed) throw new ArgumentException("Can't instantiate a destroyed object");
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component src, Component dst)>();
        var root = CreateCopy(source, null, map, pairs, true);
        // The map must be complete before this pass, because a field may refer to an object
        // anywhere in the tree, even one created after its owner.
        foreach (var (src, dst) in pairs) CopyFields(src, dst, map);
        foreach (var (src, dst) in pairs) dst.OnCloned(src);

        // The copy joins its parent only after the source has been walked, so cloning an object
        // under itself doesn't copy the copy.
        if (parent is not null) root.transform.SetParent(parent, worldPositionStays);
        root.name = source.name + "(Clone)";
        // For an active source this wakes the copied tree; for an inactive one the flags already
        // match and nothing happens.
        root.SetActive(source.activeSelf);
        return root;
    }

    private static GameObject CreateCopy(GameObject source, Transform? parent, Dictionary<object, object> map,
        List<(Component, Component)> pairs, bool isRoot)
    {
        var copy = new GameObject(source.name, source.transform.GetType());
        // Keep the copy asleep until every field is wired.
        if (isRoot) copy.SetActive(false);
        copy.tag = source.tag;
        copy.layer = source.layer;
        map[source] = copy;
        map[source.transform] = copy.transform;
        // FieldsOf stops at Transform, so this pair only carries fields declared by a Transform
        // subclass; CopyLocalsFrom handles the rest.
        pairs.Add((source.transform, copy.transform));
        if (parent is not null) copy.transform.SetParent(parent, false);
        copy.transform.CopyLocalsFrom(source.transform);

        foreach (var c in source.ComponentsInternal)
        {
            if (c is Transform || c.IsDestroyed) continue;
            // The true argument also admits non-public parameterless constructors.
            var dst = (Component)Activator.CreateInstance(c.GetType(), true)!;
            copy.AddComponentInstance(dst);
            map[c] = dst;
            pairs.Add((c, dst));
        }
        // A child takes over its own flag at once, while the root's waits for the end of
        // CloneTree.
        if (!isRoot) copy.SetActive(source.activeSelf);

        foreach (var child in source.transform.Children)
            CreateCopy(child.gameObject, copy.transform, map, pairs, false);
        return copy;
    }

    private static void CopyFields(Component src, Component dst, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(src.GetType()))
            f.SetValue(dst, Remap(f.GetValue(src), map));
        // The enabled state needs its own step because FieldsOf leaves out what Behaviour
        // declares.
        if (src is Behaviour sb && dst is Behaviour db) db.enabled = sb.enabled;
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject eo:
                // An object outside the cloned tree isn't in the map, so the copy keeps pointing
                // at the same one as the source.
                return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            case Array arr when !arr.GetType().GetElementType()!.IsValueType || arr.GetType().GetElementType() == typeof(object):
            {
                // Elements are remapped one by one: an array holding a cloned child and an outside
                // object becomes a new array with the child's copy and the same outside object.
                var copy = (Array)arr.Clone();
                for (var i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            }
            case Array valueArr:
                return valueArr.Clone();
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(Remap(item, map));
                return copy;
            }
            default:
                // Strings, numbers and structs pass through here, and so do other reference types,
                // such as a Dictionary, which source and copy then share.
                return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var result = new List<FieldInfo>();
        // Each level is read with DeclaredOnly because GetFields on a derived type leaves out
        // private fields of its bases. The walk ends at the engine's own base types, whose state
        // is set up by construction and attaching.
        for (var cur = t; cur is not null && cur != typeof(Behaviour) && cur != typeof(Component) && cur != typeof(Transform)
                          && cur != typeof(EngineObject) && cur != typeof(MonoBehaviour); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                if (typeof(CancellationTokenSource).IsAssignableFrom(f.FieldType)) continue;
                // The test uses the field's declared type, not the value in it. Skipped fields
                // keep whatever the new component's constructor gave them.
                if (typeof(IDisposable).IsAssignableFrom(f.FieldType) && !typeof(EngineObject).IsAssignableFrom(f.FieldType)) continue;
                result.Add(f);
            }
        }
        return result.ToArray();
    });
}
