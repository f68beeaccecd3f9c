using Zorodes.Play;
using System.Numerics;
using Quendel.Tests.AppEntry;
using Quendel.Tests.Screens;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;
using Rect = Zorodes.Engine.Rect;

namespace Quendel.Tests.UIRoot;

/// <summary>
/// The board HUD as the window's shape asks: in the window, no piece over another, and in a landscape window along
/// the edges with the board's ring large between them; a resize at run time lays it out as a fresh start would.
/// </summary>
public sealed class HudLayoutBootTests
{
    public static readonly TheoryData<int, int> Windows = new() { { 540, 960 }, { 1280, 720 }, { 1920, 1080 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_HUD_keeps_inside_the_window_with_no_piece_over_another_or_in_landscape_over_the_ring(int width, int height)
    {
        using var boot = Boot(width, height);
        var hud = GameUI.inst!;
        Fight(boot).Cmd_start_boss_fight();
        boot.Frames(60);
        Assert.True(hud.bossfightButton!.gameObject.activeInHierarchy, "the boss button shows");
        Assert.True(hud.newAchievementView!.IsActive, "the boss banner shows");
        AssertLaidOut("with the boss button and banner");

        // What features show later, all at once: the offline income beside the offers, the pass, the dice, the new district and two more quests.
        hud.offlineBonusButton!.gameObject.SetActive(true);
        hud.zorodePassButton!.gameObject.SetActive(true);
        foreach (var offer in boot.Resolve<global::SpecialOffers.Implementations.SpecialOfferHudController>().Views) offer?.Show();
        Assert.Equal(2, Children(hud.SpecialOffersHudRoot!).Count(static t => t.gameObject.activeInHierarchy));
        if (width < height)
        {
            boot.Frames(10);
            AssertLaidOut("with the offline income and the offers");
            return;
        }
        hud.DrawDice(3, 4, true);
        hud.ShowNewAreaButton(true);
        global::Quests.Cheats.QuestCheats.Cmd_ActivateQuest("Q_0_02");
        global::Quests.Cheats.QuestCheats.Cmd_ActivateQuest("Q_0_03");
        boot.Frames(10);
        Assert.Equal(3, hud.questDrawers.Count(d => d.gameObject.activeInHierarchy));
        AssertLaidOut("with every button");

        // The tile panel comes back in the banner's place once the banner is gone.
        hud.newAchievementView._rootT!.gameObject.SetActive(false);
        hud.tilePanelRoot!.SetActive(true);
        boot.Frames(10);
        AssertLaidOut("with the tile panel");
    }

    [Fact]
    public void A_resize_to_landscape_and_back_lays_out_the_HUD_and_the_board_as_a_fresh_start_at_each_size()
    {
        Dictionary<string, Rect> portrait, landscape;
        using (Boot(540, 960)) portrait = Snapshot();
        using (Boot(1280, 720)) landscape = Snapshot();

        using var boot = Boot(540, 960);
        Screen.SetSize(1280, 720);
        boot.Frames(10);
        AssertSame(landscape, Snapshot(), "after the resize to 1280x720");
        Screen.SetSize(540, 960);
        boot.Frames(10);
        AssertSame(portrait, Snapshot(), "after the resize back to 540x960");
    }

    private static BootedGame Boot(int width, int height)
    {
        var boot = new BootedGame();
        Screen.SetSize(width, height);
        boot.GiveConsent();
        boot.Launch(tester: true);
        Assert.NotEqual(-1, boot.RunUntilReady());
        new global::CharacterScreen.Cheats.CharacterScreenCheats(boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        boot.Frames(60);
        return boot;
    }

    private static global::Fight.Cheats.FightCheats Fight(BootedGame boot) =>
        (global::Fight.Cheats.FightCheats)boot.Launcher!.Context.Container.Instantiate(typeof(global::Fight.Cheats.FightCheats));

    private static void AssertLaidOut(string when)
    {
        var portrait = Screen.width < Screen.height;
        var pieces = Pieces();
        Assert.NotEmpty(pieces);
        foreach (var (name, box) in pieces) ScreenRects.AssertInsideWindow($"{when}: {name}", box);
        // The phone's column has no room of its own for the banner and the tile panel: they open over its top rows
        // for a moment, until the next tap.
        if (portrait) pieces.RemoveAll(p => p.Name is "Root" or "TilePanel");
        for (var i = 0; i < pieces.Count; i++)
            for (var j = i + 1; j < pieces.Count; j++)
                ScreenRects.AssertApart($"{when}: {pieces[i].Name}", pieces[i].Box, pieces[j].Name, pieces[j].Box);
        if (portrait) return;

        var ring = Ring();
        ScreenRects.AssertInsideWindow($"{when}: the ring", ring);
        foreach (var (name, box) in pieces) ScreenRects.AssertApart($"{when}: the ring", ring, name, box);
        // About 39% of the height when the HUD kept the phone's column and covered the board.
        Assert.True(ring.height >= 0.55f * Screen.height, $"{when}: the ring is {ring.height} of {Screen.height} high");
    }

    /// <summary>
    /// The HUD's pieces as they show: each child of the HUD's map root (each button of its bottom panel, the banner of
    /// the announcement view) and the currency bar on the overlay, by what they draw.
    /// </summary>
    private static List<(string Name, Rect Box)> Pieces()
    {
        var hud = GameUI.inst!;
        var roots = new List<Transform>();
        foreach (var child in Children(hud.mapRootT!))
        {
            if (ReferenceEquals(child.gameObject, hud.bottomPanel)) roots.AddRange(Children(child));
            else if (child.GetComponent<global::Announcements.Views.NewAchievementView>() is { _rootT: { } banner }) roots.Add(banner);
            else roots.Add(child);
        }
        roots.Add(OverlayUI.inst!.currenciesBar.transform);
        var pieces = new List<(string, Rect)>();
        foreach (var root in roots)
            if (root.gameObject.activeInHierarchy && ScreenRects.Footprint(root) is { } box) pieces.Add((root.name, box));
        return pieces;
    }

    private static IEnumerable<Transform> Children(Transform t)
    {
        for (var i = 0; i < t.childCount; i++) yield return t.GetChild(i);
    }

    /// <summary>The screen box of everything drawn for the board's tiles, through the board camera.</summary>
    private static Rect Ring()
    {
        var camera = GameCamera.Inst!.CameraObject!;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var tile in Game.inst!.map!.tiles)
        foreach (var mesh in tile.GetComponentsInChildren<MeshRenderer>())
        {
            var m = mesh.transform.localToWorldMatrix;
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
                var p = camera.WorldToScreenPoint(Vector3.Transform(corner, m));
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        }
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    private static Dictionary<string, Rect> Snapshot()
    {
        var shot = Pieces().ToDictionary(p => p.Name, p => p.Box);
        shot["the ring"] = Ring();
        return shot;
    }

    private static void AssertSame(Dictionary<string, Rect> fresh, Dictionary<string, Rect> now, string when)
    {
        Assert.Equal(fresh.Keys.Order(), now.Keys.Order());
        foreach (var (name, box) in fresh)
        {
            var r = now[name];
            Assert.True(MathF.Abs(r.xMin - box.xMin) < 1f && MathF.Abs(r.yMin - box.yMin) < 1f && MathF.Abs(r.xMax - box.xMax) < 1f && MathF.Abs(r.yMax - box.yMax) < 1f,
                $"{when}: {name} at {r}, at a fresh start {box}");
        }
    }
}
