namespace Zorodes.Engine.Rendering;

/// <summary>
/// A behaviour drawn in the screen pass while it is active and enabled. Subclasses overriding OnEnable or
/// OnDisable must call the base, which keeps the registry current.
/// </summary>
public abstract class ScreenDrawableBehaviour : Behaviour, IScreenDrawable
{
    public int sortOrder;

    public int SortOrder => sortOrder;

    public abstract void Draw(IScreenPainter painter);

    protected override void OnEnable() => RenderRegistry.AddScreenDrawable(this);

    protected override void OnDisable() => RenderRegistry.RemoveScreenDrawable(this);
}
