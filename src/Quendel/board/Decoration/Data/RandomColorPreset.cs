namespace Decoration.Data;

/// <summary>An authored palette that decoration recolouring draws from; the game reads only <see cref="colors"/>.</summary>
public sealed class RandomColorPreset
{
    public string presetName = "Default";
    public Color[] colors = [Color.white];
    public int generateCount = 5;
    public float colorIntensity = 0.7f;
    public float brightnessMin = 0.4f;
    public float brightnessMax = 1f;
}
