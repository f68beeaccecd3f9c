/// <summary>
/// The game's own icon pictures (buildings, dice, rewards, warnings), built from the engine's shape primitives on a
/// unit square (y down) scaled into the glyph box, so they sit on a badge like the engine's glyphs.
/// </summary>
public static class GameGlyphs
{
    public const string Dice = "Dice";
    public const string Kiosk = "Kiosk";
    public const string Business = "Business";
    public const string Warehouse = "Warehouse";
    public const string Exclamation = "Exclamation";
    public const string Gift = "Gift";
    public const string Fighter = "Fighter";
    public const string Play = "Play";
    public const string Crown = "Crown";
    public const string Fist = "Fist";
    public const string Lock = "Lock";
    public const string Home = "Home";
    public const string Pin = "Pin";
    public const string Bag = "Bag";
    public const string Gang = "Gang";
    public const string Menu = "Menu";
    public const string Car = "Car";
    public const string Crate = "Crate";
    public const string Calendar = "Calendar";
    public const string Diamond = "Diamond";
    public const string Tag = "Tag";
    public const string Question = "Question";
    public const string Cart = "Cart";

    public static IReadOnlyList<string> Names { get; } = [Dice, Kiosk, Business, Warehouse, Exclamation, Gift, Fighter, Play, Crown, Fist, Lock,
        Home, Pin, Bag, Gang, Menu, Car, Crate, Calendar, Diamond, Tag, Question, Cart];

    public static bool Has(string name) => Names.Contains(name);

    /// <summary>The named picture inside <paramref name="box"/>; null for a name the game does not draw.</summary>
    public static IShape? Create(string name, Rect box)
    {
        var u = new Unit(box);
        return name switch
        {
            Dice => Die(u),
            Kiosk => Stall(u),
            Business => Tower(u),
            Warehouse => Shed(u),
            Exclamation => new UnionShape(u.Stroke(0.5f, 0.12f, 0.5f, 0.6f, 0.1f), u.Circle(0.5f, 0.85f, 0.1f)),
            Gift => GiftBox(u),
            Fighter => new UnionShape(u.Circle(0.5f, 0.22f, 0.18f), u.Round(0.16f, 0.44f, 0.68f, 0.52f, 0.2f)),
            Play => new OffsetShape(u.Polygon(0.28f, 0.14f, 0.86f, 0.5f, 0.28f, 0.86f), 0f, 0f, u.S(0.04f)),
            Crown => new OffsetShape(u.Polygon(0.1f, 0.8f, 0.1f, 0.28f, 0.32f, 0.52f, 0.5f, 0.16f, 0.68f, 0.52f, 0.9f, 0.28f, 0.9f, 0.8f), 0f, 0f, u.S(0.03f)),
            Fist => Knuckles(u),
            Lock => Padlock(u),
            Home => House(u),
            Pin => MapPin(u),
            Bag => ShoppingBag(u),
            Gang => Group(u),
            Menu => new UnionShape(u.Stroke(0.16f, 0.24f, 0.84f, 0.24f, 0.075f), u.Stroke(0.16f, 0.5f, 0.84f, 0.5f, 0.075f), u.Stroke(0.16f, 0.76f, 0.84f, 0.76f, 0.075f)),
            Car => Taxi(u),
            Crate => Box(u),
            Calendar => CalendarPage(u),
            Diamond => Gem(u),
            Tag => PriceTag(u),
            Question => new UnionShape(Hook(u), u.Stroke(0.5f, 0.5f, 0.5f, 0.62f, 0.085f), u.Circle(0.5f, 0.86f, 0.09f)),
            Cart => Trolley(u),
            _ => null,
        };
    }

    // A padlock: a rounded body under an open-centred shackle.
    private static IShape Padlock(Unit u)
    {
        var shackle = new SubtractShape(u.Round(0.26f, 0.06f, 0.48f, 0.52f, 0.24f), u.Round(0.37f, 0.17f, 0.26f, 0.4f, 0.13f));
        return new UnionShape(shackle, u.Round(0.14f, 0.42f, 0.72f, 0.5f, 0.1f));
    }

    // A die face showing five, the pips cut out so the badge shows through.
    private static IShape Die(Unit u)
    {
        var pips = new UnionShape(u.Circle(0.3f, 0.3f, 0.085f), u.Circle(0.7f, 0.3f, 0.085f), u.Circle(0.5f, 0.5f, 0.085f),
            u.Circle(0.3f, 0.7f, 0.085f), u.Circle(0.7f, 0.7f, 0.085f));
        return new SubtractShape(u.Round(0.06f, 0.06f, 0.88f, 0.88f, 0.18f), pips);
    }

    // A street stall: awning over a counter with a serving hatch.
    private static IShape Stall(Unit u)
    {
        var awning = u.Polygon(0.04f, 0.4f, 0.16f, 0.1f, 0.84f, 0.1f, 0.96f, 0.4f);
        var counter = new SubtractShape(u.Round(0.12f, 0.46f, 0.76f, 0.46f, 0.04f), u.Round(0.26f, 0.54f, 0.48f, 0.18f, 0.03f));
        return new UnionShape(awning, counter);
    }

    // An office tower with rows of windows.
    private static IShape Tower(Unit u)
    {
        var windows = new List<IShape>();
        for (var row = 0; row < 4; row++)
            for (var col = 0; col < 2; col++)
                windows.Add(u.Round(0.33f + col * 0.2f, 0.16f + row * 0.17f, 0.13f, 0.1f, 0.02f));
        var tower = new SubtractShape(u.Round(0.24f, 0.04f, 0.52f, 0.92f, 0.05f), new UnionShape([.. windows]));
        return new UnionShape(tower, u.Round(0.1f, 0.86f, 0.8f, 0.1f, 0.03f));
    }

    // A shed with a wide door: a warehouse at 48 px.
    private static IShape Shed(Unit u)
    {
        var body = u.Polygon(0.08f, 0.42f, 0.5f, 0.1f, 0.92f, 0.42f, 0.92f, 0.92f, 0.08f, 0.92f);
        return new SubtractShape(new OffsetShape(body, 0f, 0f, u.S(0.03f)), u.Round(0.3f, 0.56f, 0.4f, 0.4f, 0.03f));
    }

    // A fist seen from the front: four knuckles over the palm, the thumb across it, the wrist below.
    private static IShape Knuckles(Unit u)
    {
        var fingers = new UnionShape(u.Circle(0.26f, 0.3f, 0.11f), u.Circle(0.42f, 0.26f, 0.11f), u.Circle(0.58f, 0.26f, 0.11f),
            u.Circle(0.74f, 0.3f, 0.11f));
        var palm = new SubtractShape(u.Round(0.15f, 0.3f, 0.7f, 0.42f, 0.12f), u.Stroke(0.3f, 0.56f, 0.62f, 0.56f, 0.035f));
        return new UnionShape(fingers, palm, u.Round(0.3f, 0.7f, 0.4f, 0.24f, 0.05f));
    }

    private static IShape GiftBox(Unit u)
    {
        var box = new UnionShape(u.Round(0.1f, 0.3f, 0.8f, 0.2f, 0.04f), u.Round(0.16f, 0.5f, 0.68f, 0.42f, 0.04f));
        var ribbon = new UnionShape(u.Round(0.45f, 0.28f, 0.1f, 0.7f, 0f), u.Round(0.1f, 0.49f, 0.8f, 0.04f, 0f));
        var bows = new UnionShape(u.Circle(0.36f, 0.2f, 0.1f), u.Circle(0.64f, 0.2f, 0.1f));
        return new UnionShape(new SubtractShape(box, ribbon), bows);
    }

    // A house: a pitched roof over a body with a door cut out.
    private static IShape House(Unit u)
    {
        var roof = new OffsetShape(u.Polygon(0.5f, 0.08f, 0.94f, 0.48f, 0.06f, 0.48f), 0f, 0f, u.S(0.03f));
        var body = new SubtractShape(u.Round(0.18f, 0.44f, 0.64f, 0.48f, 0.05f), u.Round(0.42f, 0.62f, 0.16f, 0.32f, 0.05f));
        return new UnionShape(roof, body, u.Round(0.68f, 0.14f, 0.1f, 0.22f, 0.02f));
    }

    // A map pin: a round head tapering to a point, a hole through the head.
    private static IShape MapPin(Unit u)
    {
        var drop = new UnionShape(u.Circle(0.5f, 0.38f, 0.3f), new OffsetShape(u.Polygon(0.24f, 0.52f, 0.76f, 0.52f, 0.5f, 0.94f), 0f, 0f, u.S(0.02f)));
        return new SubtractShape(drop, u.Circle(0.5f, 0.38f, 0.12f));
    }

    // A shopping bag with two handles.
    private static IShape ShoppingBag(Unit u)
    {
        var handle = new SubtractShape(u.Round(0.3f, 0.08f, 0.4f, 0.4f, 0.2f), u.Round(0.38f, 0.16f, 0.24f, 0.3f, 0.12f));
        var bag = new OffsetShape(u.Polygon(0.16f, 0.34f, 0.84f, 0.34f, 0.9f, 0.92f, 0.1f, 0.92f), 0f, 0f, u.S(0.03f));
        return new UnionShape(new SubtractShape(handle, u.Round(0f, 0.3f, 1f, 0.7f, 0f)), bag);
    }

    // Three figures: one in front, two behind.
    private static IShape Group(Unit u)
    {
        var back = new UnionShape(u.Circle(0.24f, 0.3f, 0.12f), u.Round(0.06f, 0.46f, 0.36f, 0.36f, 0.16f),
            u.Circle(0.76f, 0.3f, 0.12f), u.Round(0.58f, 0.46f, 0.36f, 0.36f, 0.16f));
        var front = new UnionShape(u.Circle(0.5f, 0.34f, 0.15f), u.Round(0.26f, 0.54f, 0.48f, 0.4f, 0.2f));
        var gap = new OffsetShape(front, 0f, 0f, u.S(0.05f));
        return new UnionShape(new SubtractShape(back, gap), front);
    }

    // A car from the side with two wheels.
    private static IShape Taxi(Unit u)
    {
        var body = new UnionShape(u.Round(0.06f, 0.46f, 0.88f, 0.26f, 0.08f), new OffsetShape(u.Polygon(0.24f, 0.48f, 0.34f, 0.24f, 0.66f, 0.24f, 0.78f, 0.48f), 0f, 0f, u.S(0.03f)));
        var window = u.Polygon(0.36f, 0.44f, 0.42f, 0.3f, 0.58f, 0.3f, 0.66f, 0.44f);
        var wheels = new UnionShape(u.Circle(0.28f, 0.74f, 0.12f), u.Circle(0.72f, 0.74f, 0.12f));
        return new UnionShape(new SubtractShape(new SubtractShape(body, new OffsetShape(wheels, 0f, 0f, u.S(0.04f))), window), wheels);
    }

    // A wooden crate: a box with two planks across it.
    private static IShape Box(Unit u)
    {
        var box = u.Round(0.1f, 0.16f, 0.8f, 0.7f, 0.06f);
        var planks = new UnionShape(u.Round(0.18f, 0.34f, 0.64f, 0.04f, 0f), u.Round(0.18f, 0.62f, 0.64f, 0.04f, 0f), u.Stroke(0.24f, 0.42f, 0.76f, 0.6f, 0.03f));
        return new SubtractShape(box, planks);
    }

    // A calendar page: rings on top, a grid of days below.
    private static IShape CalendarPage(Unit u)
    {
        var days = new List<IShape>();
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 3; col++)
                days.Add(u.Round(0.24f + col * 0.2f, 0.46f + row * 0.2f, 0.13f, 0.12f, 0.02f));
        var page = new SubtractShape(u.Round(0.1f, 0.18f, 0.8f, 0.74f, 0.1f), new UnionShape(u.Round(0.16f, 0.38f, 0.68f, 0.48f, 0.04f)));
        return new UnionShape(page, new UnionShape([.. days]), u.Stroke(0.32f, 0.08f, 0.32f, 0.26f, 0.05f), u.Stroke(0.68f, 0.08f, 0.68f, 0.26f, 0.05f));
    }

    // A cut gem: a flat crown over a pointed pavilion, with a facet line.
    private static IShape Gem(Unit u)
    {
        var gem = new OffsetShape(u.Polygon(0.28f, 0.16f, 0.72f, 0.16f, 0.92f, 0.38f, 0.5f, 0.9f, 0.08f, 0.38f), 0f, 0f, u.S(0.02f));
        return new SubtractShape(gem, u.Stroke(0.1f, 0.38f, 0.9f, 0.38f, 0.025f));
    }

    // A price tag turned on its corner, with its string hole.
    private static IShape PriceTag(Unit u)
    {
        var tag = new OffsetShape(u.Polygon(0.5f, 0.08f, 0.92f, 0.08f, 0.92f, 0.5f, 0.46f, 0.94f, 0.06f, 0.54f), 0f, 0f, u.S(0.03f));
        return new SubtractShape(tag, u.Circle(0.74f, 0.26f, 0.08f));
    }

    // A shopping trolley: basket, handle and two wheels.
    private static IShape Trolley(Unit u)
    {
        var basket = new OffsetShape(u.Polygon(0.22f, 0.26f, 0.9f, 0.26f, 0.8f, 0.62f, 0.3f, 0.62f), 0f, 0f, u.S(0.03f));
        return new UnionShape(u.Stroke(0.06f, 0.14f, 0.2f, 0.14f, 0.05f), u.Stroke(0.2f, 0.14f, 0.32f, 0.72f, 0.05f), u.Stroke(0.32f, 0.72f, 0.82f, 0.72f, 0.05f),
            basket, u.Circle(0.36f, 0.86f, 0.08f), u.Circle(0.76f, 0.86f, 0.08f));
    }

    // The question mark's hook: three quarters of a ring ending above the stem.
    private static IShape Hook(Unit u) => new ArcShape(u.X(0.5f), u.Y(0.3f), u.S(0.2f), u.S(0.085f), 180f, 270f);

    private readonly struct Unit(Rect box)
    {
        private readonly float _x = box.x, _y = box.y, _s = MathF.Min(box.width, box.height);

        public float S(float v) => v * _s;
        public float X(float v) => _x + v * _s;
        public float Y(float v) => _y + v * _s;

        public CircleShape Circle(float cx, float cy, float r) => new(_x + cx * _s, _y + cy * _s, r * _s);

        public RoundedRectShape Round(float x, float y, float w, float h, float r) =>
            new(new Rect(_x + x * _s, _y + y * _s, w * _s, h * _s), r * _s);

        public CapsuleShape Stroke(float ax, float ay, float bx, float by, float halfWidth) =>
            new(_x + ax * _s, _y + ay * _s, _x + bx * _s, _y + by * _s, halfWidth * _s);

        public PolygonShape Polygon(params float[] xy)
        {
            var pts = new Vector2[xy.Length / 2];
            for (var i = 0; i < pts.Length; i++) pts[i] = new Vector2(_x + xy[2 * i] * _s, _y + xy[2 * i + 1] * _s);
            return new PolygonShape(pts);
        }
    }
}
