namespace Zorodes.Engine.Rendering;

/// <summary>
/// A component drawn in the screen pass after every camera, lowest <see cref="SortOrder"/> first. It is found
/// through <see cref="RenderRegistry"/>: register in OnEnable and unregister in OnDisable (ScreenDrawableBehaviour does).
/// </summary>
public interface IScreenDrawable
{
    int SortOrder { get; }

    void Draw(IScreenPainter painter);
}
