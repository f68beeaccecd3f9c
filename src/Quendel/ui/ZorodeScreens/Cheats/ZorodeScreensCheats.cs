/*
 * Opens and drives the two screens from console commands. Each command checks what it needs and
 * throws ConsoleRefusedException with the reason when something is missing, before it changes what
 * a screen shows. The show commands get their screen from ZorodeScreensController, which builds it
 * if needed, while Cmd_NewZorodeTake looks at the HUD directly and so builds nothing.
 */
namespace ZorodeScreens.Cheats;

/// <summary>Checking aids: nothing in the game opens these screens yet, so these commands do.</summary>
public sealed class ZorodeScreensCheats
{
    private readonly ZorodeScreensController _screens;

    public ZorodeScreensCheats(ZorodeScreensController screens) => _screens = screens;

    /// <summary>Reveals owned cards by id, comma separated ("3,5").</summary>
    public void Cmd_ShowNewZorodes(string ids)
    {
        var storage = ZorodesStorage.Instance ?? throw new ConsoleRefusedException("the cards are not loaded yet");
        var cards = new List<ZorodeCard>();
        // Empty pieces are dropped, so "3,,5" gives two cards and "," gives none, which the count
        // check refuses. A repeated id is revealed twice.
        foreach (var piece in ids.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) throw new ConsoleRefusedException($"\"{piece}\" is not a card id");
            cards.Add(storage.GetZorodeCard(id) ?? throw new ConsoleRefusedException($"card {id} is not owned"));
        }
        if (cards.Count == 0) throw new ConsoleRefusedException("give at least one card id");
        (_screens.NewZorodeScreen() ?? throw new ConsoleRefusedException("the HUD is not up yet")).Open(cards);
    }

    public void Cmd_NewZorodeTake()
    {
        if (GameUI.inst?.newZorodeScreen is not Views.NewZorodeScreen { rootIsActive: true } screen) throw new ConsoleRefusedException("the new-card screen is not open");
        screen.Take();
    }

    /// <summary>Shows an enemy template's profile card; closing it logs that its callback ran.</summary>
    public void Cmd_ShowEnemy([ConsoleRange(-1, CheatLimits.MaxIndex)] int enemyId)
    {
        var template = ZorodeTemplates.Implementations.ZorodeTemplatesProvider.Instance?.FindAnyZorodeTemplate(enemyId)
            ?? throw new ConsoleRefusedException($"there is no zorode {enemyId}");
        var card = new ZorodeCard { ID = enemyId, level = 1, rank = 1, count = 1, isEnemy = true };
        var screen = _screens.EnemyScreen() ?? throw new ConsoleRefusedException("the HUD is not up yet");
        // The command returns without waiting for the portrait; the card appears once that has
        // loaded.
        ShowEnemy(screen, card, template.localizedName).Forget();
    }

    private static async Task ShowEnemy(Views.EnemyScreen screen, ZorodeCard card, string name)
    {
        var portrait = await Fight.Implementations.MobManager.GetEnemyProfileSprite([card]);
        // The screen may have been destroyed during the wait for the portrait.
        if (!screen.IsAlive()) return;
        screen.Draw(new ZorodeProfileData { enemyId = card.ID, name = name, level = card.level, power = card.power, eDPS = card.eDPS, profileIcon = portrait },
            () => Log.Info($"[ZorodeScreensCheats] Enemy {card.ID} closed"));
    }
}
