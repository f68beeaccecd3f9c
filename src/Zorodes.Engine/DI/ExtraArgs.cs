namespace Zorodes.Engine.DI;

/// <summary>Explicit values handed to one build; each is used at most once, by the first member whose type accepts it.</summary>
internal sealed class ExtraArgs
{
    private readonly List<(Type Type, object Value)> _items;

    private ExtraArgs(List<(Type, object)> items) => _items = items;

    public static ExtraArgs? From(IEnumerable<object>? args)
    {
        if (args is null) return null;
        var items = new List<(Type, object)>();
        foreach (var a in args)
        {
            if (a is null) throw new DiException("Extra arguments can't be null: their type picks the member they fill");
            items.Add((a.GetType(), a));
        }
        return items.Count == 0 ? null : new ExtraArgs(items);
    }

    /// <summary>One value offered as <paramref name="type"/> only, so a decorator's inner instance can't land in another slot.</summary>
    public static ExtraArgs Of(Type type, object value) => new(new List<(Type, object)> { (type, value) });

    public bool TryTake(Type memberType, out object? value)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (!memberType.IsAssignableFrom(_items[i].Type)) continue;
            value = _items[i].Value;
            _items.RemoveAt(i);
            return true;
        }
        value = null;
        return false;
    }
}
