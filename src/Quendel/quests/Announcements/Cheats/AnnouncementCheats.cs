/*
 * Lets a tester raise banner announcements, open two district screens and press the back key from
 * the console. The announcing commands go through Manager to AnnouncementManager.ShowAnnouncement,
 * so an announcement made while the HUD is busy waits in the pending slot instead of showing. A
 * command that lacks what it needs throws the exception Fail builds, after its message is logged.
 */
using System.ComponentModel;

namespace Announcements.Cheats;

/// <summary>Tester views of the top banner and the district completion screen.</summary>
public sealed class AnnouncementCheats
{
    [Description("Announces the boss of a district on the top banner")]
    public void Cmd_announce_boss([ConsoleRange(0, CheatLimits.MaxIndex)] int mapId) => Manager().ShowAnnouncement(new BossBattleAnnouncement(mapId));

    [Description("Announces a district as ready to enter on the top banner")]
    public void Cmd_announce_district([ConsoleRange(0, CheatLimits.MaxIndex)] int districtId) => Manager().ShowAnnouncement(new DistrictUnlockAnnouncement(districtId));

    [Description("Opens the district completion screen: 1 with its finishing animation, 0 straight at the figures")]
    public void Cmd_area_completion([ConsoleRange(0, 1)] int animated = 1)
    {
        var screen = (GameUI.inst ?? throw Fail("[AnnouncementCheats]: the HUD is not loaded")).AreaCompletion;
        if (animated != 0) screen.ShowAnimated();
        else screen.Show(true);
    }

    [Description("Opens the finished-district screen of a district")]
    public void Cmd_area_info([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        if (GameUI.inst is null) throw Fail("[AnnouncementCheats]: the HUD is not loaded");
        var screen = DistrictArea.Views.AreaCompletedInfoScreenBuilder.Create(null);
        screen.Show(true);
        screen.Draw(index);
    }

    [Description("Presses the back key once (Esc): the topmost screen reads on or closes")]
    public void Cmd_back_key()
    {
        if (!UIScreen.BackKeyToTopmost()) throw Fail("[AnnouncementCheats]: no open screen takes the back key");
    }

    /// <summary>
    /// Checks the HUD first because ShowAnnouncement returns silently without one, which would
    /// leave the tester with no answer.
    /// </summary>
    private static AnnouncementManager Manager()
    {
        if (GameUI.inst is null) throw Fail("[AnnouncementCheats]: the HUD is not loaded");
        return (AnnouncementManager.HasInstance ? AnnouncementManager.Instance : null) ?? throw Fail("[AnnouncementCheats]: no announcement manager");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so a caller can write throw Fail(...) on the
    /// right of ?? as well as in a statement.
    /// </summary>
    private static ConsoleRefusedException Fail(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
