/*
 * Paints the fight's popup images from shapes, with no picture files involved. CreateAtlas returns
 * a new dictionary keyed by the public name constants, which callers use for lookup. Word and
 * Clock each hand a painting callback to PixelCanvas.DeferredTexture, and the same name constant
 * ends the texture's "fight/" name.
 */
namespace Fight.Views;

/// <summary>The fight's popup sprites by name, painted in code: word badges for miss, dodge and knockout, a clock for the slowed attack.</summary>
public static class FightSprites
{
    public const string Miss = "miss";
    public const string Dodge = "dodge";
    public const string Knockout = "knockout";
    public const string AttackCooldown = "attack_cooldown";

    private const int Width = 192;
    private const int Height = 80;
    // A badge a little taller than a damage number, so a word reads as one among them.
    private const float WordPixelsPerUnit = 100f;

    public static Dictionary<string, Sprite> CreateAtlas() => new()
    {
        [Miss] = Word(Miss, "MISS", Color.FromHex("#D9DEE8")),
        [Dodge] = Word(Dodge, "DODGE", Color.FromHex("#7FC8FF")),
        [Knockout] = Word(Knockout, "KO", Color.FromHex("#FF5A4E")),
        [AttackCooldown] = Clock(),
    };

    private static Sprite Word(string name, string text, Color color)
    {
        return Sprite.Create(PixelCanvas.DeferredTexture(Width, Height, "fight/" + name, () =>
        {
            var canvas = new PixelCanvas(Width, Height, Color.clear);
            // The 10 pixel margin leaves room for the 5 pixel outline, which would otherwise be
            // cut off at the canvas edge.
            var letters = BlockLetters.Create(text, new Rect(10f, 10f, Width - 20f, Height - 20f));
            // Fill order matters: the dark outline goes down first and the coloured letters cover
            // its middle.
            canvas.Fill(new OutlineShape(letters, 5f), Color.FromHex("#1B2030"));
            canvas.Fill(letters, color);
            return canvas;
        }), WordPixelsPerUnit);
    }

    private static Sprite Clock()
    {
        // 96 pixels at 48 per unit make the clock 2 units wide, against 1.92 for a word badge (192
        // / 100).
        const int s = 96;
        return Sprite.Create(PixelCanvas.DeferredTexture(s, s, "fight/" + AttackCooldown, static () =>
        {
            var canvas = new PixelCanvas(s, s, Color.clear);
            canvas.Fill(new CircleShape(48f, 48f, 44f), Color.FromHex("#1B2030"));
            // Radius 36 over 44 leaves an 8 pixel dark rim.
            canvas.Fill(new CircleShape(48f, 48f, 36f), Color.FromHex("#F9C83C"));
            canvas.Fill(new RoundedRectShape(new Rect(45f, 20f, 6f, 30f), 3f), Color.FromHex("#1B2030"));
            canvas.Fill(new PolygonShape(new Vector2(46f, 46f), new Vector2(70f, 56f), new Vector2(68f, 62f), new Vector2(44f, 52f)), Color.FromHex("#1B2030"));
            return canvas;
        }), 48f);
    }
}
