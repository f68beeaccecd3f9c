namespace Zorodes.Engine.Animation;

/// <summary>The named float targets of one animator or clip player (alpha of a panel, fill of a bar...).</summary>
internal sealed class AnimationBindings
{
    private readonly Dictionary<string, FloatBinding> _slots = new(StringComparer.Ordinal);

    /// <summary>The slot for a name, made empty on first ask so tracks can bind before the code that fills it runs.</summary>
    public FloatBinding Slot(string name)
    {
        if (!_slots.TryGetValue(name, out var slot))
        {
            slot = new FloatBinding(name);
            _slots.Add(name, slot);
        }
        return slot;
    }

    public void Bind(string name, Action<float> setter, Func<float>? getter)
    {
        var slot = Slot(name);
        slot.Setter = setter;
        slot.Getter = getter;
    }

    public void Unbind(string name)
    {
        if (!_slots.TryGetValue(name, out var slot)) return;
        slot.Setter = null;
        slot.Getter = null;
    }
}
