namespace CharacterScreen.Views;

/// <summary>A shape flipped left to right inside a canvas of the given width; UI images draw no rotation.</summary>
public sealed class MirroredShape(IShape shape, float width) : IShape
{
    public Rect Bounds
    {
        get
        {
            var b = shape.Bounds;
            return new Rect(width - b.xMax, b.y, b.width, b.height);
        }
    }

    public float Distance(float x, float y) => shape.Distance(width - x, y);
}
