/*
 * Keeps the modifiers registered under one info key and multiplies their values anew on each
 * GetValue call, so nothing cached has to be refreshed after an add or a remove.
 */
namespace ModifierStacks.Implementations;

/// <summary>The modifiers of one key; its value is their product.</summary>
public sealed class ModifierStack
{
    public readonly ModifierStackInfoData info;
    public readonly List<Modifier> stack = new();

    public ModifierStack(ModifierStackInfoData info) => this.info = info;

    public void AddModifier(Modifier modifier) => stack.Add(modifier);

    public void RemoveModifier(Modifier modifier)
    {
        // Matches by instance, so equal values stay distinct. One entry goes per call, and an
        // unknown modifier is ignored.
        var i = stack.FindIndex(m => ReferenceEquals(m, modifier));
        if (i >= 0) stack.RemoveAt(i);
    }

    public bool HasModifier(Modifier modifier)
    {
        foreach (var m in stack)
            if (ReferenceEquals(m, modifier)) return true;
        return false;
    }

    /// <summary>The product of all modifiers in order, 1 when empty.</summary>
    public float GetValue()
    {
        // Starting from 1 leaves the price unchanged without modifiers; 1.5 and 2 give 3.
        var value = 1f;
        foreach (var m in stack) value *= m.value;
        return value;
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Info: {0} Value: {1} Count: {2}", info, GetValue(), stack.Count);
}
