/*
 * Assembles the scratch ticket as a tree of game objects and returns its view wired but still
 * inactive. Create works out one centre and size for the cover window and passes them to the
 * helpers, so the prizes and the cover line up. Countable and Uncountable fill their icon maps and
 * share Reward; Cover and WinFx share Spray. Depth runs along local z: the smaller the value, the
 * nearer to the viewer.
 */
namespace Lottery.Views;

/// <summary>
/// Builds the scratch ticket lying flat at the erase socket: the artwork, the prize views in the cover window, the
/// cover drawn through its mask, the dust that follows the finger, the win sparkle and the scratch hint.
/// </summary>
public static class ErasableTicketBuilder
{
    public static readonly Vector2 TicketSize = new(2.4f, 1.5f);
    public const string ScratchHintKey = "Lottery/hint.scratch";

    public static ErasableTicketView Create(Transform parent, TicketsVisualStorage storage, Camera camera)
    {
        var root = new GameObject("ScratchTicket");
        // Inactive while it is built, so that OnEnable of the cover layer, which looks up the
        // camera and clears the mask, waits until the fields are set.
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        // Lying face up on the table: the cover's plane is horizontal, as the scratch ray expects.
        root.transform.localRotation = MathUtil.FromEuler(new Vector3(90f, 0f, 0f));
        var view = root.AddComponent<ErasableTicketView>();
        view._ticketsVisualStorage = storage;
        view._ticketWidth = TicketSize.X;
        view._moveOffset = new Vector3(-0.08f, 0.12f, 0f);
        view._frontRenderer = LotteryArt.Quad(root.transform, "Front", null, TicketSize, Color.white, Vector3.Zero);
        var back = LotteryArt.Quad(root.transform, "Back", null, TicketSize, Color.white, new Vector3(0f, 0f, 0.01f));
        back.transform.localRotation = MathUtil.FromEuler(new Vector3(0f, 180f, 0f));
        view._backRenderer = back;

        var window = TicketArtPainter.CoverWindow;
        var coverSize = new Vector2(window.width * TicketSize.X, window.height * TicketSize.Y);
        // The window is given in shares of the ticket with y counted from the top, while local y
        // grows upwards from the middle. A window at y 0.4 with height 0.4 has its middle at 0.6,
        // so the centre is (0.5 - 0.6) × 1.5 = -0.15. The x of 0 holds only for a window centred
        // across the ticket.
        var coverCentre = new Vector3(0f, (0.5f - (window.y + window.height / 2f)) * TicketSize.Y, -0.01f);
        view._countableRewardView = Countable(root.transform, camera, coverCentre, coverSize);
        view._uncountableRewardView = Uncountable(root.transform, camera, coverCentre, coverSize);
        view._erasableLayerView = Cover(root.transform, camera, coverCentre, coverSize);
        view._winFx = WinFx(root.transform, coverCentre);
        view._scrapTooltipView = ScratchHint(root.transform, camera);
        view.Wire();
        return view;
    }

    private static CountableRewardView Countable(Transform ticket, Camera camera, Vector3 centre, Vector2 size)
    {
        // CountableRewardView.Show picks its sprite from this map by item type, so a new currency
        // needs an entry here.
        var icons = new SerializableDictionary<EItemType, Sprite?>();
        icons.items.Add(new KeyValue<EItemType, Sprite?>(EItemType.RUB, LotteryArt.Icon(ItemIcons.Rub)));
        icons.items.Add(new KeyValue<EItemType, Sprite?>(EItemType.USD, LotteryArt.Icon(ItemIcons.Usd)));
        icons.items.Add(new KeyValue<EItemType, Sprite?>(EItemType.Seeds, LotteryArt.Icon(ItemIcons.Seeds)));
        icons.items.Add(new KeyValue<EItemType, Sprite?>(EItemType.Energy, LotteryArt.Icon(ItemIcons.Energy)));
        return Reward<CountableRewardView>(ticket, "CountableReward", centre, camera, icons,
            size.Y * 0.62f, new Vector3(-size.X * 0.24f, 0f, 0f), "Amount", size.Y * 0.42f, new Vector3(size.X * 0.14f, 0f, 0f));
    }

    private static UncountableRewardView Uncountable(Transform ticket, Camera camera, Vector3 centre, Vector2 size)
    {
        var icons = new SerializableDictionary<EItemType, Sprite?>();
        icons.items.Add(new KeyValue<EItemType, Sprite?>(EItemType.None, LotteryArt.Icon(LotteryArt.NoPrize)));
        // The icon covers 0.13 to 0.43 of the window height above the middle (0.28 ± 0.15), which
        // leaves the space below it for the text.
        var view = Reward<UncountableRewardView>(ticket, "UncountableReward", centre, camera, icons,
            size.Y * 0.3f, new Vector3(0f, size.Y * 0.28f, 0f), "Text", size.Y * 0.16f, new Vector3(0f, -size.Y * 0.12f, 0f));
        // A consolation may be a whole sentence: it breaks into lines inside the scratched window.
        view._currencyText!.wrapWidth = size.X * 0.9f;
        return view;
    }

    // A hidden prize under the cover: a square icon of iconSize and a dark line of text.
    private static T Reward<T>(Transform ticket, string name, Vector3 centre, Camera camera, SerializableDictionary<EItemType, Sprite?> icons,
        float iconSize, Vector3 iconAt, string textName, float textSize, Vector3 textAt) where T : CoverRewardView
    {
        var go = new GameObject(name);
        go.transform.SetParent(ticket, false);
        go.transform.localPosition = centre;
        var view = go.AddComponent<T>();
        view._currencySprites = icons;
        view._currencyImage = LotteryArt.Quad(go.transform, "Icon", null, new Vector2(iconSize, iconSize), Color.white, iconAt);
        FitIcon(view._currencyImage, iconSize);
        view._currencyText = LotteryArt.Label(go.transform, textName, camera, textSize, textAt, Color.FromHex("#1B2030"));
        view._currencyText.outline = false;
        // Both prize views share the same centre, so each stays hidden until Reveal switches it
        // on.
        go.SetActive(false);
        return view;
    }

    // Icons come in several pixel sizes: scale the renderer so any of them fills the same box.
    private static void FitIcon(SpriteRenderer renderer, float size) => renderer.gameObject.AddComponent<LotteryIconFit>()._size = size;

    private static ErasableLayerView Cover(Transform ticket, Camera camera, Vector3 centre, Vector2 size)
    {
        var go = new GameObject("Cover");
        go.transform.SetParent(ticket, false);
        go.transform.localPosition = centre + new Vector3(0f, 0f, -0.01f);
        var quad = go.AddComponent<SpriteRenderer>();
        // Pixels per unit are chosen to make the sprite size.X wide: 4 pixels over a width of 1.6
        // give 2.5 per unit. The y scale on the next line then turns a square of 1.6 into a height
        // of 0.8, which relies on the white texture being square.
        quad.sprite = Sprite.Create(LotteryArt.White.texture, LotteryArt.White.texture.width / size.X);
        go.transform.localScale = new Vector3(1f, size.Y / size.X, 1f);
        // Only its bounds are used; the cover itself is drawn over the prize texts.
        quad.color = new Color(1f, 1f, 1f, 0f);
        var layer = go.AddComponent<ErasableLayerView>();
        layer._spriteRenderer = quad;
        layer._maskWidth = TicketArtPainter.CoverWidth;
        layer._maskHeight = TicketArtPainter.CoverHeight;
        // The scratch ray and the drawable must use the same camera, or the cleared spot would not
        // lie under the finger.
        layer._cameraSource = () => camera;
        var drawable = go.AddComponent<ScratchCoverDrawable>();
        drawable._quad = quad;
        drawable._cameraSource = () => camera;
        layer._coverDrawable = drawable;

        var dust = new GameObject("Dust");
        // The dust must be a child of the cover, because MoveDust places it within the cover's
        // local bounds.
        dust.transform.SetParent(go.transform, false);
        dust.transform.localPosition = new Vector3(0f, 0f, -0.05f);
        var emitter = dust.AddComponent<ParticleEmitter>();
        emitter.playOnAwake = false;
        emitter.looping = true;
        // At 40 specks a second living 0.6 seconds, about 24 are in the air at once.
        emitter.rateOverTime = 40f;
        emitter.startLifetime = 0.6f;
        Spray(emitter, "#C9CED8", new FloatRange(0.3f, 0.9f), new FloatRange(0.03f, 0.07f), 0.05f, new Vector3(0f, -2f, 0f), 5);
        var particles = dust.AddComponent<ParticleView>();
        particles._particle = emitter;
        layer._particle = particles;
        // SetUp does its work only once, so the mask size, drawable and particle view must be
        // assigned before it: it allocates the mask, gives the drawable its texture and records
        // the dust's start position.
        layer.SetUp();
        return layer;
    }

    private static ParticleEmitter WinFx(Transform ticket, Vector3 centre)
    {
        var go = new GameObject("WinFx");
        go.transform.SetParent(ticket, false);
        go.transform.localPosition = centre + new Vector3(0f, 0f, -0.3f);
        var p = go.AddComponent<ParticleEmitter>();
        p.playOnAwake = false;
        p.looping = false;
        p.duration = 1.5f;
        // With no steady rate, only the bursts emit: 60 specks at once and 40 after half a second.
        // The last can live until 0.5 + 1.4 = 1.9 seconds, past the duration of 1.5.
        p.rateOverTime = 0f;
        p.bursts.Add(new ParticleBurst(0f, 60));
        p.bursts.Add(new ParticleBurst(0.5f, 40));
        p.startLifetime = new FloatRange(0.8f, 1.4f);
        Spray(p, "#F9C83C", new FloatRange(1.2f, 2.6f), new FloatRange(0.06f, 0.14f), 0.2f, new Vector3(0f, 0f, -1.5f), 10);
        go.SetActive(false);
        return p;
    }

    // Both effects throw a ball of specks that fade out of their colour and stay where they fell when the ticket moves.
    private static void Spray(ParticleEmitter p, string hex, FloatRange speed, FloatRange size, float radius, Vector3 gravity, int sortingOrder)
    {
        p.startSpeed = speed;
        p.startSize = size;
        p.startColor = Color.FromHex(hex);
        p.colorOverLifetime = true;
        // The added "00" is the alpha, so the specks fade without changing hue; hex must therefore
        // come with six digits and no alpha of its own.
        p.endColor = Color.FromHex(hex + "00");
        p.shape = ParticleShape.Sphere;
        p.shapeRadius = radius;
        p.gravity = gravity;
        p.simulationSpace = ParticleSimulationSpace.World;
        p.sortingOrder = sortingOrder;
    }

    private static HorizontalTooltipView ScratchHint(Transform ticket, Camera camera)
    {
        var go = new GameObject("ScratchHint");
        go.transform.SetParent(ticket, false);
        // Half the height plus 0.22 is 0.97 above the middle, clear of the ticket's top edge at
        // 0.75; the arrows sit another 0.2 higher.
        go.transform.localPosition = new Vector3(0f, TicketSize.Y / 2f + 0.22f, -0.02f);
        var view = go.AddComponent<HorizontalTooltipView>();
        view._sprite = LotteryArt.Quad(go.transform, "Arrows", LotteryArt.SideArrows, new Vector2(0.5f, 0.19f), new Color(1f, 1f, 1f, 0f), new Vector3(0f, 0.2f, 0f));
        var label = LotteryArt.Label(go.transform, "Label", camera, 0.13f, Vector3.Zero, Color.white);
        go.AddComponent<LotteryHintText>().Bind(label, ScratchHintKey, "Scratch off the cover!");
        view._label = label;
        go.SetActive(false);
        return view;
    }
}
