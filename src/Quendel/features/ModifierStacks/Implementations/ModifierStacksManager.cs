namespace ModifierStacks.Implementations;

/// <summary>The process-wide registry of modifier stacks, in creation order; stacks are made on first look-up.</summary>
public static class ModifierStacksManager
{
    public static List<ModifierStack> modifierStacks => _modifierStacks.Value;

    private static readonly ContextLocal<List<ModifierStack>> _modifierStacks = new(static () => new());

    // A fresh boot starts with no bonuses, as a fresh process would.
    static ModifierStacksManager() => PlayerLoop.Resetting += static () => modifierStacks.Clear();

    /// <summary>The stack serving the key: the covering one with the longest goods list, else a new one for it.</summary>
    public static ModifierStack GetModifierStack(ModifierStackInfoData info)
    {
        ModifierStack? best = null;
        var bestLength = -1;
        foreach (var existing in modifierStacks)
        {
            if (!InfoIncludes(existing.info, info)) continue;
            var length = existing.info is MSI_GoodsPrice goods ? goods.goodsID.Length : 0;
            // Strictly longer only, so the earliest stack wins a tie.
            if (length > bestLength)
            {
                best = existing;
                bestLength = length;
            }
        }
        if (best is not null) return best;
        best = new ModifierStack(info);
        modifierStacks.Add(best);
        return best;
    }

    public static void AddModifier(ModifierStackInfoData info, Modifier modifier)
    {
        var stack = GetModifierStack(info);
        if (!stack.HasModifier(modifier)) stack.AddModifier(modifier);
    }

    public static bool HasModifier(ModifierStackInfoData info, Modifier modifier) => GetModifierStack(info).HasModifier(modifier);

    /// <summary>Whether a registered key serves a requested one: same type, and for goods every bit and every id covered.</summary>
    public static bool InfoIncludes(ModifierStackInfoData existing, ModifierStackInfoData requested)
    {
        if (existing.type != requested.type) return false;
        if (existing is MSI_GoodsPrice have && requested is MSI_GoodsPrice want)
        {
            if ((want.transaction & ~have.transaction) != 0) return false;
            var rest = want.goodsID.AsSpan();
            while (true)
            {
                var comma = rest.IndexOf(',');
                if (!ListHas(have.goodsID, comma < 0 ? rest : rest[..comma])) return false;
                if (comma < 0) return true;
                rest = rest[(comma + 1)..];
            }
        }
        return existing.Equals(requested);
    }

    // Walked in place rather than split, as every goods price look-up runs this over all stacks.
    private static bool ListHas(string list, ReadOnlySpan<char> id)
    {
        var rest = list.AsSpan();
        while (true)
        {
            var comma = rest.IndexOf(',');
            if ((comma < 0 ? rest : rest[..comma]).SequenceEqual(id)) return true;
            if (comma < 0) return false;
            rest = rest[(comma + 1)..];
        }
    }
}
