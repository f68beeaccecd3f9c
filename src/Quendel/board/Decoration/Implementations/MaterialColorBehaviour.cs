namespace Decoration.Implementations;

/// <summary>An object that owns a copy of one material and recolours it with a random pick from its colours.</summary>
public abstract class MaterialColorBehaviour : MonoBehaviour
{
    protected DecorMaterial? _materialInstance;
    protected MaterialSlots? _renderer;

    /// <summary>Where the colour picks come from: a district's scenery sequence, or the game's when null.</summary>
    public Random? draws;

    public DecorMaterial? MaterialInstance => _materialInstance;

    public void ChangeColor()
    {
        if (_materialInstance is null)
        {
            Error("Material instance not initialized!");
            return;
        }
        if (_renderer is null || _renderer.IsDestroyed)
        {
            Error("Renderer not found!");
            return;
        }
        ApplyRandomColor();
    }

    /// <summary>Picks the colour source, logging what is missing, and paints with it.</summary>
    protected abstract void ApplyRandomColor();

    protected void Paint(Color[] colors)
    {
        if (_materialInstance is null) return;
        _materialInstance.color = colors[MRandom.Range(draws, 0, colors.Length)];
        _renderer?.Apply();
    }

    protected void Error(string message) => Log.Error($"[{GetType().Name}] {message} ('{name}')");
}
