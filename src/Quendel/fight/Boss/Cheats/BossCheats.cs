/*
 * Console commands that show two boss screens on demand: the entrance, played with the current
 * district's boss portrait, and the boss-fight offer. Refusals are logged and thrown as
 * ConsoleRefusedException.
 */
using System.ComponentModel;

namespace Boss.Cheats;

/// <summary>Tester views of the boss screens.</summary>
public sealed class BossCheats
{
    [Description("Plays the boss entrance from side 0 (centre), 1 (left) or 2 (right)")]
    public void Cmd_boss_presentation([ConsoleRange(0, CheatLimits.MaxIndex)] int side = 2)
    {
        // A cast to ESide accepts any int, so the side is checked before it.
        if (side is < 0 or > 2) throw Fail($"[BossCheats]: side {side} is not 0, 1 or 2");
        var screen = BossPresentationScreen.Current;
        if (screen.IsRunning) throw Fail("[BossCheats]: the boss entrance is already playing");
        Play(screen, (DialogueStep.ESide)side).Forget();
    }

    // The district boss's portrait, as the fight would show it.
    private static async Task Play(BossPresentationScreen screen, DialogueStep.ESide side)
    {
        var district = Districts.Implementations.DistrictsStorage.HasInstance ? Districts.Implementations.DistrictsStorage.Instance!.DistrictIndex : 0;
        // The portrait is looked up for a card made only for this call: district 0 gives the
        // threshold plus 1, district 2 the threshold plus 3.
        var boss = new ZorodeCards.Models.ZorodeCard { ID = Fight.Implementations.MobManager.BossIdThreshold + 1 + district, isEnemy = true };
        var sprite = await Fight.Implementations.MobManager.GetEnemyProfileSprite([boss]);
        await screen.ActivatePresentation(sprite, side);
    }

    [Description("Opens the boss-fight offer")]
    public void Cmd_boss_offer() => BossfightScreenViews.Current.Open();

    /// <summary>
    /// Returns the exception instead of throwing it, so the throw at the call shows that the
    /// command ends there.
    /// </summary>
    private static ConsoleRefusedException Fail(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
