using System.Text;

namespace Zorodes.Engine.Animation;

/// <summary>32-bit FNV-1a over the UTF-8 bytes of a name: the same name gives the same id on every run and machine.</summary>
internal static class AnimatorHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static int Of(string? name)
    {
        if (name is null) return 0;
        var hash = OffsetBasis;
        Span<byte> utf8 = stackalloc byte[4];
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (c < 0x80)
            {
                hash = (hash ^ c) * Prime;
                continue;
            }
            // Non-ASCII: encode the code point (or a lone surrogate as U+FFFD) without allocating.
            Rune rune;
            if (char.IsHighSurrogate(c) && i + 1 < name.Length && char.IsLowSurrogate(name[i + 1]))
            {
                rune = new Rune(c, name[i + 1]);
                i++;
            }
            else rune = Rune.IsValid(c) ? new Rune(c) : Rune.ReplacementChar;
            var n = rune.EncodeToUtf8(utf8);
            for (var b = 0; b < n; b++) hash = (hash ^ utf8[b]) * Prime;
        }
        return unchecked((int)hash);
    }
}
