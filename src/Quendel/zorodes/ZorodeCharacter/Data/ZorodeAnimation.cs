namespace ZorodeCharacter.Data;

/// <summary>One animation kind of a character and the parameter names derived from it.</summary>
[Serializable]
public sealed class ZorodeAnimation
{
    public ZorodeAnimationType type;
    public int clipsCount = 1;
    public bool hasVariants;

    public string trigger => type.ToString().ToLowerInvariant();
    public string index => trigger + "_index";
    public string variant => trigger + "_variant";
    public string speed => trigger + "_anim_speed";
}
