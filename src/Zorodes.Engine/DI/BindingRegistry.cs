/*
 * Takes in binding statements in two stages. Add only queues them, since the fluent steps can go
 * on changing a BindingInfo after it is added; Flush then completes, checks and indexes each one.
 * Lookup and Snapshot see flushed bindings only, so a caller flushes first, while Remove does so
 * itself.
 */
namespace Zorodes.Engine.DI;

/// <summary>A container's own bindings in binding order, indexed by contract and id.</summary>
internal sealed class BindingRegistry
{
    private readonly List<BindingInfo> _pending = new();
    private readonly List<BindingInfo> _ordered = new();
    private readonly Dictionary<BindingKey, List<BindingInfo>> _index = new();
    private readonly Dictionary<Type, InstanceSlot> _singles = new();

    public bool HasPending => _pending.Count > 0;

    public void Add(BindingInfo binding) => _pending.Add(binding);

    public BindingInfo[] Snapshot() => _ordered.ToArray();

    /// <summary>
    /// Hands back the live list, not a copy, or null when nothing matches. A null id is a key of
    /// its own and doesn't find bindings made with an id.
    /// </summary>
    public List<BindingInfo>? Lookup(Type type, object? id)
        => _index.TryGetValue(new BindingKey(type, id), out var list) && list.Count > 0 ? list : null;

    /// <summary>Checks and indexes the statements made since the last call, in the order they were made.</summary>
    public void Flush()
    {
        if (_pending.Count == 0) return;
        var batch = _pending.ToArray();
        // Cleared before the work starts, so a statement that fails validation isn't tried again
        // on the next call.
        _pending.Clear();
        foreach (var b in batch)
        {
            // Bind(typeof(A), typeof(B)) with no To binds each type to itself.
            if (b.ConcreteType is null && b.Source is (BindingSource.New or BindingSource.Template) && b.Contracts.Count > 1)
            {
                // Each copy gets its own concrete type and slot, so two types bound together
                // AsSingle yield two instances.
                foreach (var c in b.Contracts) Finish(CopyFor(b, c));
                continue;
            }
            Finish(b);
        }
    }

    /// <summary>
    /// Takes away one contract, not necessarily the binding: something bound as A and B is still
    /// found under B after A is removed, and counts as removed only when no contract is left.
    /// </summary>
    public bool Remove(Type type, object? id)
    {
        Flush();
        var key = new BindingKey(type, id);
        if (!_index.Remove(key, out var list)) return false;
        foreach (var b in list)
        {
            b.Contracts.Remove(type);
            if (b.Contracts.Count == 0)
            {
                b.Removed = true;
                _ordered.Remove(b);
            }
        }
        return list.Count > 0;
    }

    /// <summary>
    /// The order matters: Validate and SlotFor both read the concrete type filled in first, and a
    /// binding that fails validation never reaches the index.
    /// </summary>
    private void Finish(BindingInfo b)
    {
        if (b.Contracts.Count == 1 && b.ConcreteType is null && b.Source is (BindingSource.New or BindingSource.Template or BindingSource.Resolve))
            b.ConcreteType = b.Contracts[0];
        Validate(b);
        b.Slot = SlotFor(b);
        _ordered.Add(b);
        foreach (var c in b.Contracts)
        {
            var key = new BindingKey(c, b.Id);
            if (!_index.TryGetValue(key, out var list)) _index[key] = list = new List<BindingInfo>();
            list.Add(b);
        }
    }

    /// <summary>
    /// Null means nothing is kept: the instance is supplied, resolved elsewhere or made per
    /// request. Cached bindings, and single ones from a template or method, get a slot each.
    /// </summary>
    private InstanceSlot? SlotFor(BindingInfo b)
    {
        if (b.Source is BindingSource.Instance or BindingSource.Resolve || b.Scope == BindingScope.Transient) return null;
        if (b.Scope == BindingScope.Single && b.Source == BindingSource.New)
        {
            // Every AsSingle binding of one concrete type shares its instance.
            if (!_singles.TryGetValue(b.ConcreteType!, out var shared)) _singles[b.ConcreteType!] = shared = new InstanceSlot();
            return shared;
        }
        return new InstanceSlot();
    }

    private static void Validate(BindingInfo b)
    {
        var provided = b.Source == BindingSource.Instance ? b.Instance!.GetType() : b.ConcreteType;
        // A method binding with no concrete type can't be checked ahead of its call.
        if (provided is null) return;
        foreach (var c in b.Contracts)
            if (!c.IsAssignableFrom(provided))
                throw new DiException($"Can't bind '{TypeNames.Of(c)}' to '{TypeNames.Of(provided)}': it doesn't derive from or implement it");
    }

    /// <summary>
    /// A setting added to BindingInfo must be copied here too, or multi-type bindings lose it.
    /// ConcreteType and Slot are left for Finish to set.
    /// </summary>
    private static BindingInfo CopyFor(BindingInfo b, Type contract) => new(b.Owner, [contract])
    {
        Id = b.Id,
        Scope = b.Scope,
        Source = b.Source,
        Template = b.Template,
        TemplateGetter = b.TemplateGetter,
        ParentName = b.ParentName,
        IsNonLazy = b.IsNonLazy,
        Arguments = b.Arguments,
        Condition = b.Condition,
        IsInternal = b.IsInternal,
    };
}
