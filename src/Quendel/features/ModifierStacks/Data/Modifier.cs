namespace ModifierStacks.Data;

/// <summary>One shared factor: its producer writes <see cref="value"/> in place and every stack holding it follows.</summary>
public sealed class Modifier
{
    public float value = 1f;

    public Modifier() { }

    public Modifier(float value) => this.value = value;
}
