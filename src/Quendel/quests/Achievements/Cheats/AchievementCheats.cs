/*
 * Console access to achievements for testing. Every achievement command gets the live manager
 * through Manager, which refuses while none exists, and then looks up its target. Cmd_ach_num
 * turns a list position into an id and hands over to Cmd_ach_id; the profile command works on the
 * overlay alone.
 */
using System.ComponentModel;

namespace Achievements.Cheats;

/// <summary>Console commands that complete and claim an achievement.</summary>
public static class AchievementCheats
{
    [Description("Получить ачивку по айди")]
    public static void Cmd_ach_id(string id)
    {
        var manager = Manager();
        // An unknown id is ignored silently here, while the commands below refuse it with a
        // message.
        if (manager.Find(id) is not { } achievement) return;
        // Completed first, so that the claim finds a finished achievement.
        manager.CompleteAchievement(id);
        manager.ClaimRewards(achievement);
    }

    [Description("Получить ачивку по номеру")]
    public static void Cmd_ach_num([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        var manager = Manager();
        // ConsoleRange limits the number only to a fixed maximum, so the real list is checked
        // here: with 10 achievements, 0 to 9 pass and 10 is refused.
        if (index < 0 || index >= manager.Achievements.Count)
            throw new ConsoleRefusedException($"there is no achievement at {index}; the list has {manager.Achievements.Count} (from 0)");
        Cmd_ach_id(manager.Achievements[index].Id);
    }

    [Description("Completes an achievement without claiming it, so its announcement and card can be seen: AchievementComplete <id>")]
    public static void Cmd_AchievementComplete(string id)
    {
        var manager = Manager();
        // Checked first so that a mistyped id gets an answer in the console.
        if (manager.Find(id) is null) throw new ConsoleRefusedException($"there is no achievement with id \"{id}\"");
        manager.CompleteAchievement(id);
    }

    [Description("Opens the card of an achievement: AchievementShow <id>")]
    public static void Cmd_AchievementShow(string id)
    {
        var achievement = Manager().Find(id) ?? throw new ConsoleRefusedException($"there is no achievement with id \"{id}\"");
        // The card replaces an announcement still on screen, as the announcement's own button does.
        GameUI.inst?.newAchievementWindow?.Show(false);
        // No callbacks are needed, as nothing here waits for the claim or the hiding.
        achievement.ShowScreen(null, null);
    }

    [Description("Opens the profile on its achievements tab")]
    public static void Cmd_OpenProfileAchievements()
    {
        if (OverlayUI.inst?.profileScreen is not { } profile) throw new ConsoleRefusedException("the profile screen is not available");
        profile.Show(true);
        profile.OpenAchievements();
    }

    /// <summary>
    /// The exception carries the reason, so callers need no null check of their own.
    /// </summary>
    private static AchievementManager Manager() =>
        AchievementManager.inst ?? throw new ConsoleRefusedException("the achievements are not set up; the board has not loaded yet");
}
