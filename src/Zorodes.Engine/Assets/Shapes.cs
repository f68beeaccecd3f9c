/*
 * Builds icon outlines by combining simpler shapes. Create wraps the box in a Unit, which turns
 * design coordinates from 0 to 1 into box coordinates, and picks the builder for the kind. Simple
 * icons are written inline as polygons or strokes; the others have their own method that unites,
 * intersects or subtracts parts. Coordinates, radii and stroke widths must all go through Unit, or
 * a shape would stop scaling with its box.
 */
using System.Numerics;

namespace Zorodes.Engine.Assets;

/// <summary>
/// Builds each <see cref="ShapeKind"/> inside a square box. Shapes are designed on a unit square (y down) and
/// scaled into the box, so a 48 px icon and a 256 px one have the same proportions.
/// </summary>
public static class Shapes
{
    /// <summary>
    /// A value outside the enum gives the same full circle as Circle rather than an exception.
    /// </summary>
    public static IShape Create(ShapeKind kind, Rect box)
    {
        var u = new Unit(box);
        return kind switch
        {
            ShapeKind.Circle => new CircleShape(u.X(0.5f), u.Y(0.5f), u.S(0.5f)),
            ShapeKind.Star => Rounded(Star(u, 0.5f, 0.54f, 0.5f, 0.22f), u, 0.025f),
            ShapeKind.Bolt => Rounded(u.Polygon(0.58f, 0.05f, 0.20f, 0.57f, 0.46f, 0.57f, 0.36f, 0.97f, 0.80f, 0.41f, 0.54f, 0.41f, 0.72f, 0.05f), u, 0.025f),
            ShapeKind.Shield => Rounded(Shield(u), u, 0.03f),
            ShapeKind.Heart => Heart(u),
            ShapeKind.Check => new UnionShape(u.Stroke(0.18f, 0.53f, 0.41f, 0.76f, 0.085f), u.Stroke(0.41f, 0.76f, 0.84f, 0.28f, 0.085f)),
            ShapeKind.Cross => new UnionShape(u.Stroke(0.22f, 0.22f, 0.78f, 0.78f, 0.09f), u.Stroke(0.78f, 0.22f, 0.22f, 0.78f, 0.09f)),
            ShapeKind.Plus => new UnionShape(u.Stroke(0.5f, 0.16f, 0.5f, 0.84f, 0.09f), u.Stroke(0.16f, 0.5f, 0.84f, 0.5f, 0.09f)),
            ShapeKind.Arrow => Rounded(u.Polygon(0.12f, 0.40f, 0.52f, 0.40f, 0.52f, 0.18f, 0.90f, 0.50f, 0.52f, 0.82f, 0.52f, 0.60f, 0.12f, 0.60f), u, 0.03f),
            ShapeKind.Coin => Coin(u),
            ShapeKind.Sprout => Sprout(u),
            ShapeKind.Ticket => Ticket(u),
            ShapeKind.Rouble => Rouble(u),
            ShapeKind.Dollar => Dollar(u),
            _ => new CircleShape(u.X(0.5f), u.Y(0.5f), u.S(0.5f)),
        };
    }

    /// <summary>
    /// The two zeros leave the shape in place; only the radius, scaled to the box, takes effect.
    /// </summary>
    private static IShape Rounded(IShape shape, Unit u, float radius) => new OffsetShape(shape, 0f, 0f, u.S(radius));

    private static IShape Star(Unit u, float cx, float cy, float outer, float inner)
    {
        // Rounding grows the outline, so the points start a little inside the box.
        outer -= 0.04f;
        inner -= 0.02f;
        var pts = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts at -90 degrees, which is straight up because y points down, and steps by 36
            // degrees, so even points are tips and odd ones are notches. With the values Create
            // passes, the first tip is at y = 0.54 - 0.46 = 0.08, which leaves room for the 0.025
            // of rounding.
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(u.X(cx + r * MathF.Cos(a)), u.Y(cy + r * MathF.Sin(a)));
        }
        return new PolygonShape(pts);
    }

    private static IShape Shield(Unit u)
    {
        var pts = new List<Vector2> { u.P(0.5f, 0.06f), u.P(0.86f, 0.18f), u.P(0.86f, 0.46f) };
        // The lower edge curves to a point: a quadratic from the side to the tip, then mirrored.
        const int Steps = 10;
        // Starts at 1 because step 0 would repeat the side point (0.86, 0.46) already in the list;
        // step 10 lands on the tip (0.5, 0.95).
        for (var i = 1; i <= Steps; i++) pts.Add(Quad(u, 0.86f, 0.46f, 0.84f, 0.78f, 0.5f, 0.95f, i / (float)Steps));
        // Runs backwards so that the outline goes on from the tip up the left side, and starts at
        // Steps - 1 because the tip is already there. The control points mirror the right side's
        // around x = 0.5, so change both lines together.
        for (var i = Steps - 1; i >= 0; i--) pts.Add(Quad(u, 0.14f, 0.46f, 0.16f, 0.78f, 0.5f, 0.95f, i / (float)Steps));
        pts.Add(u.P(0.14f, 0.18f));
        return new PolygonShape([.. pts]);
    }

    /// <summary>
    /// Point at t on the quadratic Bezier curve from a to c with control point b; t = 0 gives a and
    /// t = 1 gives c. On the shield's right edge, t = 0.5 gives x = 0.215 + 0.42 + 0.125 = 0.76 and
    /// y = 0.115 + 0.39 + 0.2375 = 0.7425.
    /// </summary>
    private static Vector2 Quad(Unit u, float ax, float ay, float bx, float by, float cx, float cy, float t)
    {
        var s = 1f - t;
        return u.P(s * s * ax + 2f * s * t * bx + t * t * cx, s * s * ay + 2f * s * t * by + t * t * cy);
    }

    private static IShape Heart(Unit u)
    {
        // The classic parametric heart, fitted to the box.
        const int N = 64;
        var pts = new Vector2[N];
        for (var i = 0; i < N; i++)
        {
            // i stops at N - 1, since t = 2 pi would repeat the first point.
            var t = i * 2f * MathF.PI / N;
            var s = MathF.Sin(t);
            var x = 16f * s * s * s;
            var y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            // The curve's x runs from -16 to 16, so dividing by 36 keeps it between about 0.06 and
            // 0.94. y is subtracted because the box's y points down: the notch at t = 0 has y = 5
            // and lands at 0.33, and the tip at t = pi has y = -17 and lands at 0.94.
            pts[i] = u.P(0.5f + x / 36f, 0.47f - y / 36f);
        }
        return new PolygonShape(pts);
    }

    private static IShape Coin(Unit u)
    {
        var disc = new CircleShape(u.X(0.5f), u.Y(0.5f), u.S(0.46f));
        // The ring follows a circle of radius 0.36 inside the 0.46 disc, so cutting it out leaves
        // a rim around an inner disc.
        var groove = new OutlineShape(new CircleShape(u.X(0.5f), u.Y(0.5f), u.S(0.36f)), u.S(0.05f));
        return new SubtractShape(disc, groove);
    }

    private static IShape Sprout(Unit u) => new UnionShape(
        u.Stroke(0.5f, 0.90f, 0.5f, 0.52f, 0.05f),
        Leaf(u, 0.5f, 0.56f, 0.14f, 0.30f, 0.42f),
        Leaf(u, 0.5f, 0.50f, 0.88f, 0.16f, 0.45f),
        u.Stroke(0.30f, 0.90f, 0.70f, 0.90f, 0.05f));

    /// <summary>A lens between two points: where two equal circles overlap; bulge is its thickness over its length.</summary>
    private static IShape Leaf(Unit u, float x1, float y1, float x2, float y2, float bulge)
    {
        var a = u.P(x1, y1);
        var b = u.P(x2, y2);
        var mid = (a + b) * 0.5f;
        var d = b - a;
        var len = d.Length();
        // Unit normal of the line from a to b, along which the two circle centres are moved apart.
        // The end points must differ: a zero length has no direction and gives NaN.
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X));
        // Half the lens's thickness, which is how far each arc rises above the line between the
        // points. It must not be zero, as the next line divides by it.
        var h = bulge * len * 0.5f;
        // Radius of the circle through both points whose arc rises by h. For length 2 and bulge
        // 0.5, h is 0.5 and r is (1 + 0.25) / 1 = 1.25; the centres then sit 0.75 either side of
        // the middle, and 0.75² + 1² = 1.25² confirms that both circles pass through the points.
        var r = (len * len / 4f + h * h) / (2f * h);
        var c1 = mid + n * (r - h);
        var c2 = mid - n * (r - h);
        return new IntersectShape(new CircleShape(c1.X, c1.Y, r), new CircleShape(c2.X, c2.Y, r));
    }

    /// <summary>
    /// The body spans x 0.06 to 0.94 and y 0.24 to 0.76. The side notches are circles centred on
    /// its left and right edges at mid-height, so they must move with the rectangle. The tear-off
    /// loop cuts five holes, at y 0.31, 0.405, 0.5, 0.595 and 0.69.
    /// </summary>
    private static IShape Ticket(Unit u)
    {
        IShape shape = new RoundedRectShape(new Rect(u.X(0.06f), u.Y(0.24f), u.S(0.88f), u.S(0.52f)), u.S(0.07f));
        shape = new SubtractShape(shape, new CircleShape(u.X(0.06f), u.Y(0.5f), u.S(0.09f)));
        shape = new SubtractShape(shape, new CircleShape(u.X(0.94f), u.Y(0.5f), u.S(0.09f)));
        // The tear-off line.
        for (var y = 0.31f; y < 0.70f; y += 0.095f)
            shape = new SubtractShape(shape, new CircleShape(u.X(0.68f), u.Y(y), u.S(0.026f)));
        return shape;
    }

    /// <summary>
    /// The bowl's arc has its centre at y 0.35 and radius 0.19, so its ends fall at y 0.16 and
    /// 0.54, where the two upper horizontal strokes stop at x 0.52. Move the arc and those strokes
    /// together, or the bowl comes apart.
    /// </summary>
    private static IShape Rouble(Unit u)
    {
        const float W = 0.065f;
        return new UnionShape(
            u.Stroke(0.36f, 0.16f, 0.36f, 0.86f, W),
            u.Stroke(0.36f, 0.16f, 0.52f, 0.16f, W),
            u.Stroke(0.36f, 0.54f, 0.52f, 0.54f, W),
            new ArcShape(u.X(0.52f), u.Y(0.35f), u.S(0.19f), u.S(W), -90f, 180f),
            u.Stroke(0.22f, 0.70f, 0.62f, 0.70f, W));
    }

    /// <summary>
    /// The two arcs' circles touch at y 0.51, as 0.35 + 0.16 = 0.67 - 0.16, and both arcs start
    /// there, so they join into one S. Changing a centre or radius alone opens a gap or an overlap.
    /// </summary>
    private static IShape Dollar(Unit u)
    {
        const float W = 0.065f;
        return new UnionShape(
            new ArcShape(u.X(0.5f), u.Y(0.35f), u.S(0.16f), u.S(W), 90f, 235f),
            new ArcShape(u.X(0.5f), u.Y(0.67f), u.S(0.16f), u.S(W), 270f, 235f),
            u.Stroke(0.5f, 0.07f, 0.5f, 0.95f, 0.045f));
    }

    /// <summary>Maps unit-square coordinates into the box.</summary>
    private readonly struct Unit(Rect box)
    {
        /// <summary>
        /// The shorter side sets the scale and the box's x, y corner is the origin, so proportions
        /// hold in a box that isn't square: at 100 by 60 with its corner at 0, X(1) is 60.
        /// </summary>
        private readonly float _x = box.x, _y = box.y, _s = MathF.Min(box.width, box.height);

        public float X(float v) => _x + v * _s;
        public float Y(float v) => _y + v * _s;
        /// <summary>
        /// For lengths such as radii and widths: scaled like X and Y, but without the box's
        /// position.
        /// </summary>
        public float S(float v) => v * _s;
        public Vector2 P(float x, float y) => new(X(x), Y(y));

        public CapsuleShape Stroke(float ax, float ay, float bx, float by, float halfWidth) =>
            new(X(ax), Y(ay), X(bx), Y(by), S(halfWidth));

        public PolygonShape Polygon(params float[] xy)
        {
            // Values are read as x, y pairs; the integer division drops an odd one at the end.
            var pts = new Vector2[xy.Length / 2];
            for (var i = 0; i < pts.Length; i++) pts[i] = P(xy[2 * i], xy[2 * i + 1]);
            return new PolygonShape(pts);
        }
    }
}
