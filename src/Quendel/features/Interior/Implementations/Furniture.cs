/*
 * Runs one furniture item, from its stored level to its sprite, clip and modifier. The level is
 * not kept here: Level reads and writes HomeInteriorStorage by room and item index, so Init must
 * supply the room first. BuyNextLevel pays and calls Upgrade, which raises the level and starts
 * RefreshVisual; that blocks input, schedules the clip and updates the modifiers. The clip's marks
 * come back through AnimationEvent and trigger the sprite swap and the glare. Level 0 means not
 * bought.
 */
namespace Interior.Implementations;

/// <summary>A furniture item of a room: shows its level's sprite, levels up with a clip and a glare, and feeds its modifier.</summary>
public sealed class Furniture : MonoBehaviour
{
    public const string ShowState = "Show";
    public const string UpgradeState = "Upgrade";
    public const float LevelChangeDelay = 0.5f;
    public const string MapIdsErrorText = "Конфиг не заполнен: количество MapIds для данного типа мебели меньше чем число уровней";

    public int furnitureID;
    public int minLevel;
    public FurnitureSO furnitureSO = new();
    public GameObject? rend;
    public Animator? animator;
    public Vector3 drawerOffset = new(0f, 1.3f, 0f);
    public List<Sprite> sprites = new();
    public Dictionary<ModifierStackInfoData, Modifier>? modifiers;
    public FurnitureInfo? info;
    public InteriorRoom? room;
    public SpriteRenderer? spriteRenderer;
    public SpriteRenderer? spriteMask;
    public Vector3 initialPosition;

    public event Action<FurnitureAnimationEvent>? OnAnimationEvent;

    /// <summary>
    /// Without a room or storage this reads as 0 and writes are dropped; a negative stored level
    /// also reads as 0.
    /// </summary>
    public int Level
    {
        get => room is null || HomeInteriorStorage.Instance is not { } s ? 0 : Math.Max(0, s.GetFurnitureLevel(room.Index, room.GetIndex(this)));
        set
        {
            if (room is not null && HomeInteriorStorage.Instance is { } s) s.SetFurnitureLevel(room.Index, room.GetIndex(this), value);
        }
    }

    /// <summary>
    /// With no info the maximum is 0, so IsMaxLevel is true and CanBeUpgraded stops before it
    /// touches info.
    /// </summary>
    public int GetMaxLevel => info?.prices.Count ?? 0;

    public bool IsMaxLevel => Level >= GetMaxLevel;

    public Vector3 drawerPosition => transform.position + drawerOffset;

    public void Init(FurnitureInfo? furnitureInfo, InteriorRoom furnitureRoom)
    {
        info = furnitureInfo;
        room = furnitureRoom;
        if (info is null) Log.Error(string.Format("[Furniture] Furniture {0} is not in the table; it shows without a bonus", furnitureID));
        spriteRenderer = rend?.GetComponent<SpriteRenderer>();
        spriteMask = rend?.transform.childCount > 0 ? rend.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>() : null;
        EnableMask(false);
        // Taken before InitSprite, because UpdateSprite moves the transform and adds this position
        // back.
        initialPosition = transform.localPosition;
        InitSprite().Forget();
    }

    private async Task InitSprite() => UpdateSprite(await GetSprite());

    /// <summary>
    /// Spends <paramref name="price"/> through the payment service, then takes the next level with its clip; false,
    /// with nothing changed, when the spend is refused.
    /// </summary>
    public async Task<bool> BuyNextLevel(CurrencyContainer price)
    {
        var reason = new BuyItemInfo
        {
            purchaseItemID = string.Format(System.Globalization.CultureInfo.InvariantCulture, "furniture.{0}", furnitureID),
            MechanicName = Analytics.Data.EMechanicName.Home,
            MechanicDetail = Analytics.Data.EMechanicDetail.Furniture,
            ObjectLevel = Level + 1,
        };
        if (!await Monetization.Implementations.PurchaseStrategy_GameCurrency.TrySpend(price, reason, "furniture " + furnitureID)) return false;
        Upgrade();
        return true;
    }

    /// <summary>The next level for free (tester tools); a bought level goes through <see cref="BuyNextLevel"/>.</summary>
    public void Upgrade()
    {
        // Raised first, since RefreshVisual picks the sprite, clip and room callback from the new
        // level.
        Level += 1;
        RefreshVisual().Forget();
        // However the level came, the open home's markers follow it: a bought item trades its "+" for its level.
        HomeInterior.Views.HomeUIView.Current?.Draw();
    }

    public async Task RefreshVisual()
    {
        var sprite = await GetSprite();
        var manager = room?.interiorManager;
        manager?.EnableInput(false);
        var level = Level;
        // Not awaited, so the room callback, modifiers and event below do not wait for the delay
        // or the clip.
        ScheduleClip(sprite, level).Forget();
        if (level == 1) room?.OnBuyFurniture();
        else room?.OnUpgradeFurniture();
        UpdateModifiers();
        MEvent.Trigger(new PlayEvent_UpgradeHome { furnitureID = furnitureID, level = level });
    }

    private async Task ScheduleClip(Sprite? sprite, int level)
    {
        await GameTask.Delay(LevelChangeDelay, false, destroyCancellationToken);
        // A first purchase has no old sprite to keep, so the new one is set before the Show clip;
        // later levels keep the old sprite until Middle.
        if (level == 1) UpdateSprite(sprite);
        // Plain assignment replaces the previous upgrade's handler, so its captured sprite and
        // level cannot be applied again.
        OnAnimationEvent = e =>
        {
            if (e == FurnitureAnimationEvent.End) room?.interiorManager?.ShowGlare(this);
            else if (e == FurnitureAnimationEvent.Middle && level > 1) UpdateSprite(sprite);
        };
        if (animator is not null) animator.Play(level == 1 ? ShowState : UpgradeState, 0, 0f);
        else
        {
            // Without a clip the marks come at once, so input is never left blocked.
            AnimationEvent(FurnitureAnimationEvent.Middle);
            AnimationEvent(FurnitureAnimationEvent.End);
        }
    }

    /// <summary>Puts this item's modifier into its stack once and writes the value of the current level.</summary>
    public void UpdateModifiers()
    {
        var level = Level;
        if (level <= 0 || info is null) return;
        if (modifiers is null)
        {
            // Keyed by reference and built once, so later levels rewrite the same Modifier objects
            // that are already in the stacks.
            modifiers = new Dictionary<ModifierStackInfoData, Modifier>(ReferenceEqualityComparer.Instance);
            foreach (var key in info.modifiers.Keys) modifiers[key] = new Modifier(1f);
        }
        foreach (var (key, modifier) in modifiers)
        {
            if (!ModifierStacksManager.HasModifier(key, modifier)) ModifierStacksManager.AddModifier(key, modifier);
            var values = info.modifiers[key];
            // Past the end of the list the last value holds: with values 5 and 10, level 3 gives
            // 10 and a modifier of 1.1.
            var v = level - 1 < values.Count ? values[level - 1] : values.Count > 0 ? values[^1] : 0;
            modifier.value = RoundToPrecision(1f + v / 100f, 2);
        }
    }

    public void OnClick()
    {
        if (UIUtils.IsPointerOverUIObject() || room?.interiorManager is not { furnitureInteractable: true }) return;
        MSound.Play("click_0");
        HomeInterior.Views.FurnitureWindowView.Current?.Open(new HomeInterior.Views.FurnitureWindowData { furniture = this });
    }

    /// <summary>
    /// The first key stands for the item in its text and in ValueAt, while UpdateModifiers applies
    /// them all.
    /// </summary>
    public ModifierStackInfoData? GetModifierInfo()
    {
        if (info is null) return null;
        foreach (var key in info.modifiers.Keys) return key;
        return null;
    }

    /// <summary>The percent value of the current level; 0 when not bought.</summary>
    public int GetModifierValue() => ValueAt(Level);

    public int ValueAt(int level)
    {
        if (level <= 0 || GetModifierInfo() is not { } key) return 0;
        var values = info!.modifiers[key];
        return level - 1 < values.Count ? values[level - 1] : 0;
    }

    public string GetStatText() => GetModifierInfo()?.localizedDesc ?? "";

    /// <summary>
    /// The order matters: below the maximum, info exists and prices[Level], the next level's price,
    /// is in range.
    /// </summary>
    public bool CanBeUpgraded() => !IsMaxLevel && IsUnlocked() && Economy.CanBuy(info!.prices[Level]);

    /// <summary>Whether the district needed for the next level is reached.</summary>
    public bool IsUnlocked()
    {
        var level = Level;
        // The current level is the index of the next level's district: an unbought item checks
        // MapIds[0]. Without district storage the index reached counts as 0.
        if (info is not null && level >= 0 && level < info.MapIds.Count)
            return (Districts.Implementations.DistrictsStorage.Instance?.DistrictIndex ?? 0) >= info.MapIds[level];
        Log.Error(MapIdsErrorText);
        return false;
    }

    /// <summary>
    /// Only stores the level; sprite, modifiers and markers stay as they are.
    /// </summary>
    public void SetLevel(int level) => Level = level;

    public void EnableMask(bool enable)
    {
        if (spriteMask is not null) spriteMask.enabled = enable;
    }

    public Task<Sprite?> GetSprite()
    {
        var db = Game.inst?.FurnitureImagesDB;
        return db is null || info is null ? Task.FromResult<Sprite?>(null) : db.GetSprite(info.FurnitureType, Level - 1);
    }

    public void UpdateSprite(Sprite? sprite)
    {
        // SetSpriteData overwrites the local position with the level's offset, so the starting
        // position is added after it. A bed starting at y -1.6 stands at -1.55 on level 2.
        furnitureSO.SetSpriteData(transform, Level - 1);
        transform.localPosition += initialPosition;
        if (spriteRenderer is not null) spriteRenderer.sprite = sprite;
        if (spriteMask is not null) spriteMask.sprite = sprite;
    }

    /// <summary>
    /// Adding 0.5 before the floor rounds to the nearest step, halves upward: 1.236 with 2 digits
    /// becomes 123.6, then 124, then 1.24.
    /// </summary>
    public static float RoundToPrecision(float value, int digits)
    {
        var scale = MathF.Pow(10f, digits);
        return MathF.Floor(scale * value + 0.5f) / scale;
    }

    public void AnimationEvent(FurnitureAnimationEvent e) => OnAnimationEvent?.Invoke(e);

    // Clip events carry their mark as an int.
    private void AnimationEvent(int e) => AnimationEvent((FurnitureAnimationEvent)e);
}
