/*
 * Shows a short message when doubles are thrown and stacks floating income labels over the board.
 * PlayDouble, PlayDoubleMultiplier and PlayFail all end in Fire, which sets the texts, makes them
 * opaque and starts one fade, so a new message replaces the one before it. PlayIncome runs apart
 * from that: it takes labels from a pool, and each goes back through a shared callback when its
 * animation ends. Create builds the whole hierarchy in code; a screen put together otherwise needs
 * its public fields set before the first play.
 */
namespace DoubleBonus.Views;

/// <summary>The double banners over the board: the plain double, the strike multiplier, the jail warning, and the income labels.</summary>
public class DoubleBonusScreen : MonoBehaviour
{
    public const string DoubleKey = "Main/double.banner";
    public const string FailKey = "Main/double.fail";
    public const string MultiplierKey = "Main/double.multiplier";
    public const string FallbackPrefix = "x";
    public const int SortingOrder = UILayers.BoardEffects;
    public const float BannerTime = 1.6f;

    /// <summary>
    /// The hashes serve as ids of the message kinds: Fire compares them to choose the texts, and
    /// this class hands none of them to an Animator.
    /// </summary>
    public static readonly int _hashDouble = Animator.StringToHash("Double");
    public static readonly int _hashDoubleMultiplier = Animator.StringToHash("Double2x");
    public static readonly int _hashFail = Animator.StringToHash("TooManyDoubles");

    public string multiplierLocalizationKey = MultiplierKey;
    public Text? banner;
    public Text? textMultiplier;
    public Text? textMultiplierBackground;
    public IncomeText? incomeTemplate;
    public RectTransform? incomePosition;
    public Vector2 incomePositionOffset = new(0f, 1f);
    public Vector2 incomeNextPositionOffset = new(1f, 1f);

    /// <summary>The last trigger fired; 0 before any.</summary>
    public int lastTrigger;

    /// <summary>Labels placed by the last <see cref="PlayIncome"/>, in order.</summary>
    public readonly List<IncomeText> placed = new();

    private SimplePool<IncomeText>? _pool;
    private Action<IncomeText>? _returnToPool;

    public static DoubleBonusScreen Create(Transform? parent)
    {
        var go = new GameObject("DoubleBonusScreen", typeof(RectTransform));
        if (parent is not null) go.transform.SetParent(parent, false);
        PopupScaffold.Layer(go, SortingOrder);
        var root = (RectTransform)go.transform;
        var screen = go.AddComponent<DoubleBonusScreen>();
        screen.banner = MessageViewFactory.Text(root, "Banner", MessageViewFactory.TitleFontSize * 1.6f, new Vector2(0f, 300f), new Vector2(1000f, 200f));
        screen.textMultiplierBackground = MessageViewFactory.Text(root, "MultiplierBack", MessageViewFactory.TitleFontSize * 2.2f, new Vector2(6f, 114f), new Vector2(600f, 220f));
        screen.textMultiplierBackground.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        screen.textMultiplier = MessageViewFactory.Text(root, "Multiplier", MessageViewFactory.TitleFontSize * 2.2f, new Vector2(0f, 120f), new Vector2(600f, 220f));
        screen.textMultiplier.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        // Only the rectangle of this text is kept, as the point from which the income labels are
        // stacked.
        screen.incomePosition = MessageViewFactory.Text(root, "IncomeAnchor", 1f, new Vector2(0f, -40f), new Vector2(10f, 10f)).rectTransform;
        screen.incomePositionOffset = new Vector2(0f, 0f);
        screen.incomeNextPositionOffset = new Vector2(90f, 80f);
        screen.incomeTemplate = CreateIncomeTemplate(root);
        screen.Build();
        // Keeps the banner and multiplier invisible until the first Fire raises their alpha.
        screen.SetAlpha(0f);
        return screen;
    }

    /// <summary>Makes the pool; called once the template is set.</summary>
    public void Build()
    {
        // Without a template there is nothing to copy, and a second call keeps the existing pool,
        // so PlayIncome can call this each time.
        if (incomeTemplate is null || _pool is not null) return;
        // The lambda reads _pool when a label finishes, not here, so it can be made before the
        // pool exists.
        _returnToPool = label => _pool!.Return(label);
        _pool = new SimplePool<IncomeText>(incomeTemplate, transform, 2);
    }

    public void PlayDouble() => Fire(_hashDouble);

    public void PlayDoubleMultiplier(int multiplier)
    {
        // A first double gets the plain banner, with no multiplier text.
        if (multiplier == 1)
        {
            Fire(_hashDouble);
            return;
        }
        // Set before Fire, which leaves the multiplier texts alone for this trigger. With the key
        // missing, a strike of 2 reads "x2".
        var text = Localize(multiplierLocalizationKey, FallbackPrefix) + multiplier;
        if (textMultiplier is not null) textMultiplier.text = text;
        if (textMultiplierBackground is not null) textMultiplierBackground.text = text;
        Fire(_hashDoubleMultiplier);
    }

    /// <summary>
    /// Stacks the labels upward, every second one shifted left. With the step of 90 by 80 set in
    /// Create, three labels sit at x0, x0 - 90 and x0, at heights y, y + 80 and y + 160. Each label
    /// shows the whole income passed in, so the caller does the splitting.
    /// </summary>
    public void PlayIncome(int income, int count)
    {
        placed.Clear();
        if (count < 1) return;
        Build();
        var anchor = incomePosition?.localPosition ?? Vector3.Zero;
        var x0 = anchor.X + incomePositionOffset.X;
        var y = anchor.Y + incomePositionOffset.Y;
        for (var i = 0; i < count; i++)
        {
            var x = i % 2 == 0 ? x0 : x0 - incomeNextPositionOffset.X;
            var label = _pool?.Get();
            if (label is null) return;
            label.transform.localPosition = new Vector3(x, y, anchor.Z);
            label.SetValue(income);
            label.PlayAnimation(_returnToPool!);
            // A label stays in this list after it has gone back to the pool, until the next call
            // clears it.
            placed.Add(label);
            y += incomeNextPositionOffset.Y;
        }
    }

    public void PlayFail() => Fire(_hashFail);

    private void Fire(int trigger)
    {
        lastTrigger = trigger;
        if (banner is not null)
            banner.text = trigger == _hashFail ? Localize(FailKey, "Too many doubles!") : Localize(DoubleKey, "Double!");
        if (textMultiplier is not null && trigger != _hashDoubleMultiplier) textMultiplier.text = textMultiplierBackground!.text = "";
        // Stops the previous fade, which would otherwise keep lowering the alpha of the new
        // message.
        Tween.Kill(this);
        SetAlpha(1f);
        // Holds full alpha for 1.6 seconds, then fades out over 0.4.
        Tween.To(() => 1f, SetAlpha, 0f, 0.4f).SetDelay(BannerTime).SetTarget(this);
    }

    // Runs every frame of the fade: no array per call.
    private void SetAlpha(float a)
    {
        SetAlpha(banner, a);
        SetAlpha(textMultiplier, a);
        SetAlpha(textMultiplierBackground, a);
    }

    private static void SetAlpha(Graphic? graphic, float a)
    {
        if (graphic is not null) graphic.color = graphic.color with { a = a };
    }

    private static string Localize(string key, string fallback)
    {
        var text = LocalizationProvider.Instance?.Get(key);
        // An absent key is recognised by an empty answer or by the key itself between hash signs,
        // such as "#Main/double.fail#".
        if (string.IsNullOrEmpty(text) || text == "#" + key + "#")
        {
            Log.Error("Localization key \"" + key + "\" is missing!");
            return fallback;
        }
        return text;
    }

    private static IncomeText CreateIncomeTemplate(Transform parent)
    {
        var go = new GameObject("IncomeText");
        go.transform.SetParent(parent, false);
        var rect = go.AddComponent<RectTransform>();
        var label = go.AddComponent<IncomeText>();
        label._text = MessageViewFactory.Text(rect, "Shadow", MessageViewFactory.TitleFontSize * 1.2f, new Vector2(4f, -4f), new Vector2(500f, 120f));
        label._text.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        label._text_fg = MessageViewFactory.Text(rect, "Text", MessageViewFactory.TitleFontSize * 1.2f, Vector2.Zero, new Vector2(500f, 120f));
        label._text_fg.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        label.rootRect = rect;
        label.graphics.Add(label._text);
        label.graphics.Add(label._text_fg);
        label.hideMoveValue = 260f;
        // The template is only the pattern for the pool, so it is kept inactive and does not
        // appear as a label itself.
        go.SetActive(false);
        return label;
    }
}
