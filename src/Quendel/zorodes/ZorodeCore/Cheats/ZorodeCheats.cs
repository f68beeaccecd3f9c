/*
 * Console commands that grant, level and preview zorodes, plus a static hook that alters enemy
 * gangs. The services are optional, so a command asks for what it needs when it runs and refuses
 * through Fail, which logs the message and hands back the exception to throw. Spawning works in
 * two steps: Cmd_spawn_zorode records a tile, slot and id in static state, and ApplySpawnOverrides
 * applies the records when it is given a generated gang for that tile. The line-up command checks
 * its ids first, then builds the figures asynchronously under the open fight.
 */
using System.ComponentModel;

namespace ZorodeCore.Cheats;

/// <summary>
/// Developer commands of the zorodes: cards by rarity or all of them, levels, the shop's case ids, cases, and
/// members swapped into the enemy gangs of chosen fight tiles until the game exits.
/// </summary>
public sealed class ZorodeCheats([InjectOptional] IRewardController? rewards, [InjectOptional] IZorodeTemplatesProvider? templates,
    [InjectOptional] IZorodesStorage? storage, [InjectOptional] IZorodeRarityDetailsProvider? rules,
    DiContainer? container = null)
{
    public const string CasesSection = "Cases";
    public const int FallbackPower = 100;
    public const int MaxSlot = 4;

    private static readonly string[] CaseIds = ["Common_Case_1", "Big_Case_1", "Special_Case_1"];

    // Tile number -> gang slot -> zorode id; filled by spawn_zorode, never saved.
    private static readonly ContextLocal<Dictionary<int, SortedDictionary<int, int>>> _overridesOfGame = new(static () => new());
    private static Dictionary<int, SortedDictionary<int, int>> _spawnOverrides => _overridesOfGame.Value;

    private readonly IRewardController? _rewards = rewards;
    private readonly IZorodeTemplatesProvider? _templates = templates;
    private readonly IZorodesStorage? _storage = storage;
    private readonly IZorodeRarityDetailsProvider? _rules = rules;

    /// <summary>
    /// The overrides are static and outlive a ZorodeCheats instance, so they are dropped when the
    /// player loop resets.
    /// </summary>
    static ZorodeCheats() => PlayerLoop.Resetting += static () => _spawnOverrides.Clear();

    [Description("Генерирует n рандомных патсанов по весовому рандому")]
    public void Cmd_gen_zorodes([ConsoleRange(1, CheatLimits.MaxCount)] int n, string rarity)
    {
        // Enum.TryParse also accepts numbers: "99" would parse without naming a rarity, which
        // IsDefined catches, and "1" could match a defined value, which the digit test refuses.
        // Names must match in case.
        if (!Enum.TryParse<ERarity>(rarity, ignoreCase: false, out var parsed) || !Enum.IsDefined(parsed) || char.IsDigit(rarity.FirstOrDefault()))
            throw Fail($"[ZorodeCheats]: \"{rarity}\" is not a rarity; use one of {string.Join(", ", Enum.GetNames<ERarity>())}");
        Rewards().Claim(ItemRewardFactory.CreateRandomZorode(parsed, n), new CurrencyOpArgs(), null, false);
    }

    [Description("Генерирует всех патсанов")]
    public void Cmd_gen_all_zorodes()
    {
        // Claim takes two lists here, so one CurrencyOpArgs is made for each reward.
        var rewards = Templates().FriendlyAvailableZorodes().Select(static t => ItemRewardFactory.CreateConcreteZorode(t.zorodeID, 1)).ToList();
        Rewards().Claim(rewards, rewards.Select(static _ => new CurrencyOpArgs()).ToList(), false);
    }

    [Description("Увеличивает уровень всех патсанов на")]
    public void Cmd_lvl_up_all([ConsoleRange(1, CheatLimits.MaxLevel)] int level)
    {
        // Both services are checked before a card is touched, so a refusal leaves the collection
        // as it was.
        var storage = _storage ?? throw Fail("[ZorodeCheats]: no zorode collection to level up");
        var rules = _rules ?? throw Fail("[ZorodeCheats]: no rarity rules to cap the levels with");
        var cards = storage.ZorodeCards.ToList();
        foreach (var card in cards)
        {
            var rarity = card.Rarity;
            card.rank = rules.GetCardData(rarity)?.MaxRank ?? card.rank;
            // The argument is a target, not an increment: with a rarity maximum of 40, asking for
            // 50 gives 40, and a card at 12 given 5 ends at 5.
            card.level = Math.Min(level, rules.GetMaxLevel(rarity));
        }
        storage.AddOrReplaceCards(cards);
    }

    [Description("Выдает идентификаторы всех lootbox наград из указанной секции магазина")]
    public void Cmd_shop_get_lb_ids_by_section(string section)
    {
        var rows = Section(section);
        // An empty section is only logged, and the command still ends normally.
        if (rows.Count == 0) Log.Error("[ZorodeCheats]: Не нашел в магазине продуктов в секции " + section);
        foreach (var row in rows) Log.Info(row.Reward);
    }

    [Description("Выдает case с пацанами по индексу. Common_Case_1 = 0\nBig_Case_1 = 1\nSpecial_Case_1 = 2")]
    public void Cmd_case_claim([ConsoleRange(0, CheatLimits.MaxIndex)] int index, [ConsoleRange(1, CheatLimits.MaxCount)] int amount)
    {
        // The section only has to hold some product; the case claimed comes from CaseIds, not from
        // these rows.
        if (Section(CasesSection).Count == 0) throw Fail("[ZorodeCheats]: Не нашел в магазине продуктов в секции Cases");
        if (index < 0 || index >= CaseIds.Length)
            throw Fail(string.Format("[{0}]: Не найдено кейса с пацанами под индексом {1}. Попробуйте: Common_Case_1 = 0\nBig_Case_1 = 1\nSpecial_Case_1 = 2",
                nameof(ZorodeCheats), index));
        new LootboxCheats().Cmd_LootboxClaim(CaseIds[index], amount);
    }

    [Description("Подменяет пацана на точке в конкретном слоте. Использование: spawn_zorode [TileNumber] [SlotIndex] [ZorodeID]")]
    public void Cmd_spawn_zorode([ConsoleRange(0, CheatLimits.MaxIndex)] int tileNumber, [ConsoleRange(0, CheatLimits.MaxIndex)] int slotIndex, [ConsoleRange(-1, CheatLimits.MaxIndex)] int zorodeId)
    {
        if (slotIndex < 0 || slotIndex > MaxSlot) throw Fail(string.Format("Неверный номер слота: {0}. Должен быть от 0 до 4.", slotIndex));
        // Checked when recorded, so a mistyped id is refused here instead of being skipped
        // silently when the gang is built.
        if (Templates().FindAnyZorodeTemplate(zorodeId) is null) throw Fail(string.Format("Пацан с ID {0} не найден.", zorodeId));
        if (!_spawnOverrides.TryGetValue(tileNumber, out var slots)) _spawnOverrides[tileNumber] = slots = new SortedDictionary<int, int>();
        // Setting the same tile and slot again replaces the earlier id. Nothing visible changes
        // until ApplySpawnOverrides next runs for that tile.
        slots[slotIndex] = zorodeId;
    }

    /// <summary>
    /// Swaps the tile's overridden members into a freshly generated gang, slot by slot in ascending order. Each keeps
    /// the power of the member it replaces (the gang's mean for an appended slot); a gang grows one slot at a time, to five.
    /// </summary>
    public static void ApplySpawnOverrides(MobData? mobData, int tileNumber)
    {
        if (mobData is null || !_spawnOverrides.TryGetValue(tileNumber, out var slots)) return;
        var templates = ZorodeTemplatesProvider.HasInstance ? ZorodeTemplatesProvider.Instance : null;
        if (templates is null) return;
        var rules = ZorodeRarityDetailsProvider.HasInstance ? ZorodeRarityDetailsProvider.Instance : null;
        var members = mobData.mobsters;
        // Taken before any swap, so replaced members don't shift it. The division drops the
        // fraction: powers 100 and 101 give 100.
        var fallback = members.Count == 0 ? FallbackPower : members.Sum(static m => m.power) / members.Count;
        // Ascending order lets one append open the next slot: in a gang of three, overrides for
        // slots 3 and 4 both land, while slot 4 alone is past the end and is skipped.
        foreach (var (slot, id) in slots)
        {
            var template = templates.FindAnyZorodeTemplate(id);
            if (template is null) continue;
            var basis = slot < members.Count ? members[slot].power : fallback;
            // The level is derived from the power to match, and the rank from that level; without
            // rarity rules the rank is 1.
            var level = templates.GetLevelFromPower(id, basis);
            var rank = rules?.GetRankFromLevel(level, template.Rarity) ?? 1;
            var card = new ZorodeCard { ID = id, level = level, rank = rank, isEnemy = true };
            if (slot < members.Count) members[slot] = card;
            else if (slot == members.Count && members.Count <= MaxSlot) members.Add(card);
        }
    }

    private List<Shop.Data.ShopItemData> Section(string section)
    {
        // Resolved at call time; a missing container and an unbound provider end in the same
        // refusal.
        var shop = container?.TryResolve<IShopDataProvider>() ?? throw Fail("[ZorodeCheats]: Не удалось найти ShopDataProvider.");
        return shop.GetProductsBySection(section, true) ?? new List<Shop.Data.ShopItemData>();
    }

    [Description("Stands zorodes side by side in the open fight's yard, facing the camera, to compare their looks: zorode_lineup [ids]")]
    public void Cmd_zorode_lineup(string ids = "1,6,8,1000")
    {
        if (!Fight.Implementations.FightManager.HasInstance || Fight.Implementations.FightManager.inst is not { } fight)
            throw Fail("[ZorodeCheats]: the line-up stands in the fight's yard; open one first, e.g. fight_start 3 3 0");
        var list = new List<ZorodeInfoData>();
        foreach (var part in ids.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Every id is checked before anything is built, so one bad entry leaves an earlier
            // line-up standing. Repeated ids are kept and stand twice.
            if (!int.TryParse(part, out var id) || Templates().FindAnyZorodeTemplate(id) is not { } template)
                throw Fail($"[ZorodeCheats]: \"{part}\" is not a zorode id");
            list.Add(template);
        }
        // Input such as "," leaves no parts after splitting and is refused here.
        if (list.Count is 0 or > LineupMax) throw Fail($"[ZorodeCheats]: the line-up takes 1 to {LineupMax} ids");
        // Not awaited: the command returns while skins may still be loading, and figures appear
        // one after another.
        Lineup(fight.transform, list).Forget();
    }

    public const int LineupMax = 5;

    private static async Task Lineup(Transform root, List<ZorodeInfoData> templates)
    {
        if (root.Find("Lineup") is { } old) EngineObject.Destroy(old.gameObject);
        var row = new GameObject("Lineup").transform;
        row.SetParent(root, false);
        const float spacing = 1.7f;
        for (var i = 0; i < templates.Count; i++)
        {
            var template = templates[i];
            // Without an aggregator or a skin, the look made from the template and its rarity
            // colour is used.
            var skin = ZorodeSkins.Implementations.ZorodeBundleAggregator.Instance is { } skins ? await skins.GetZorodeSkin(template.zorodeID, 0) : null;
            // The row may be destroyed during the await, by a newer line-up or with the fight, so
            // building stops instead of adding to a dead parent.
            if (!row.IsAlive()) return;
            var look = ZorodeCharacter.Data.ZorodeCharacterLook.ForTemplate(template, VornDB.Color(template.Rarity.ToString().ToLowerInvariant()));
            if (skin is not null) look = ZorodeCharacter.Data.ZorodeCharacterLook.ForSkin(skin, look);
            var slot = new GameObject("Slot_" + template.zorodeID).transform;
            slot.SetParent(row, false);
            // Centres the row on the root: four figures stand at x = -2.55, -0.85, 0.85 and 2.55,
            // and a single one at 0.
            slot.localPosition = new System.Numerics.Vector3((i - (templates.Count - 1) * 0.5f) * spacing, 0f, -0.5f);
            slot.localRotation = MathUtil.FromEuler(new System.Numerics.Vector3(0f, 180f, 0f));
            var character = ZorodeCharacter.Views.ZorodeCharacterBuilder.Create(slot, look, "Lineup_" + template.zorodeID);
            // Multiplied, not assigned, so the scale the builder gave the character is kept.
            character.transform.localScale *= Fight.Implementations.FighterCharacters.DisplayScale;
        }
    }

    private IRewardController Rewards() => _rewards ?? throw Fail("[ZorodeCheats]: no reward service to grant zorodes with");

    private IZorodeTemplatesProvider Templates() => _templates ?? throw Fail("[ZorodeCheats]: no zorode templates");

    // Every refusal is an error in the log as well as the console's answer.
    private static ConsoleRefusedException Fail(string message)
    {
        // The exception is returned, not thrown, so callers can write "?? throw Fail(...)" and the
        // compiler sees that the path ends.
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
