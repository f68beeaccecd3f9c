
namespace Lottery.Views;

/// <summary>The lottery location's small pictures (hint arrows, plain cards, the table) and its world texts.</summary>
public static class LotteryArt
{
    public static readonly IconDefinition NoPrize =
        new("icons/lottery/no_prize", "lottery_no_prize", BadgeShape.Round, PaletteNames.Grey, ShapeKind.Cross, PaletteNames.Text);

    // Textures belong to one game's renderer, so each game paints its own.
    private static readonly ContextLocal<Sprite?[]> Painted = new(static () => new Sprite?[4]);
    private static Sprite? _white { get => Painted.Value[0]; set => Painted.Value[0] = value; }
    private static Sprite? _sideArrows { get => Painted.Value[1]; set => Painted.Value[1] = value; }
    private static Sprite? _upArrow { get => Painted.Value[2]; set => Painted.Value[2] = value; }
    private static Sprite? _dust { get => Painted.Value[3]; set => Painted.Value[3] = value; }

    static LotteryArt() => PlayerLoop.Resetting += static () => _white = _sideArrows = _upArrow = _dust = null;

    /// <summary>A plain white square, stretched and tinted into cards, shades and the table.</summary>
    public static Sprite White => _white ??= Sprite.Create(new PixelCanvas(16, 16, Color.white).ToTexture("lottery/white"), 16f);

    public static Sprite SideArrows => _sideArrows ??= OnClear(128, 48, "lottery/side_arrows", 128f, static c =>
    {
        c.Fill(new PolygonShape(new Vector2(4f, 24f), new Vector2(38f, 4f), new Vector2(38f, 44f)), Color.white);
        c.Fill(new PolygonShape(new Vector2(124f, 24f), new Vector2(90f, 44f), new Vector2(90f, 4f)), Color.white);
        c.Fill(new RoundedRectShape(new Rect(34f, 18f, 60f, 12f), 6f), Color.white);
    });

    public static Sprite UpArrow => _upArrow ??= OnClear(64, 96, "lottery/up_arrow", 160f, static c =>
    {
        c.Fill(new PolygonShape(new Vector2(32f, 4f), new Vector2(60f, 40f), new Vector2(4f, 40f)), Color.white);
        c.Fill(new RoundedRectShape(new Rect(22f, 36f, 20f, 56f), 8f), Color.white);
    });

    public static Sprite Dust => _dust ??= OnClear(16, 16, "lottery/dust", 16f, static c => c.FillSoft(new CircleShape(8f, 8f, 5f), Color.white, 2f));

    // White shapes on a clear canvas, painted when the texture is first drawn.
    private static Sprite OnClear(int width, int height, string name, float pixelsPerUnit, Action<PixelCanvas> paint) =>
        Sprite.Create(PixelCanvas.DeferredTexture(width, height, name, () =>
        {
            var c = new PixelCanvas(width, height, Color.clear);
            paint(c);
            return c;
        }), pixelsPerUnit);

    /// <summary>A flat picture of <paramref name="size"/> world units under <paramref name="parent"/>.</summary>
    public static SpriteRenderer Quad(Transform parent, string name, Sprite? sprite, Vector2 size, Color color, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.color = color;
        if (sprite is not null)
        {
            var natural = sprite.rect.size / sprite.pixelsPerUnit;
            go.transform.localScale = new Vector3(size.X / MathF.Max(natural.X, 1e-4f), size.Y / MathF.Max(natural.Y, 1e-4f), 1f);
        }
        return r;
    }

    public static WorldText Label(Transform parent, string name, Camera camera, float size, Vector3 localPosition, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        var text = go.AddComponent<WorldText>();
        text.camera = camera;
        text.size = size;
        text.color = color;
        text.outline = true;
        return text;
    }

    /// <summary>A localised text, or the fallback while the texts are not loaded.</summary>
    public static string Text(string key, string fallback)
    {
        var text = Localization.Implementations.LocalizationProvider.Instance?.Get(key);
        return string.IsNullOrEmpty(text) || text == key ? fallback : text;
    }

    /// <summary>Breaks a text into lines of about <paramref name="width"/> characters at spaces: world texts do not wrap.</summary>
    public static string Wrap(string text, int width)
    {
        if (string.IsNullOrEmpty(text) || text.Length <= width) return text ?? "";
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line);
                line = word;
            }
            else line = line.Length == 0 ? word : line + " " + word;
        }
        if (line.Length > 0) lines.Add(line);
        return string.Join("\n", lines);
    }

    public static Sprite Icon(IconDefinition icon) =>
        AssetCatalog.Instance.Sprites.TryGet(icon.Id, out var sprite) ? sprite : IconFactory.Create(icon, AssetCatalog.Instance.Palette);
}
