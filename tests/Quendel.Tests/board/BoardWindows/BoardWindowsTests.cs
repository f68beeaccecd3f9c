/*
 * Tests three separate pieces of board UI: the attack window's text, the new level window's labels
 * and the texture scrolling of MoveUVS. The windows get their data through arguments and replaced
 * delegates, and the scrolling gets explicit times, so no test depends on saved progress or a real
 * clock.
 */
using BoardWindows.Data;
using BoardWindows.Views;
using Map.Implementations.MapTiles;
using Quendel.Tests.Screens;
using Zorodes.Engine;

namespace Quendel.Tests.BoardWindows;

public sealed class BoardWindowsTests : ScreenFixture
{
    private static MapTile_Kiosk Kiosk(string id)
    {
        var kiosk = new GameObject(id).AddComponent<MapTile_Kiosk>();
        kiosk.tileID = id;
        return kiosk;
    }

    /// <summary>
    /// An empty list leaves the placeholder blank. "Broken {1}" asks for a second argument that
    /// does not exist, and the joined names alone are expected instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("Captured: {0}.", new string[0], "Captured: .")]
    [InlineData("Captured: {0}.", new[] { "k1" }, "Captured: k1.")]
    [InlineData("Captured: {0}.", new[] { "k1", "k2", "k3" }, "Captured: k1, k2, k3.")]
    [InlineData("Broken {1}", new[] { "k1" }, "k1")]
    public void The_attack_description_joins_the_kiosk_names_in_order(string format, string[] ids, string expected)
    {
        Assert.Equal(expected, AttackWindow.Describe(format, ids.Select(Kiosk).ToList()));
    }

    /// <summary>
    /// The bonus is the difference of the two caps: 25 - 20 gives "+5", and equal caps still show
    /// "+0".
    /// </summary>
    [Theory]
    [InlineData(3, 2, 25, 20, "+5")]
    [InlineData(4, 3, 20, 20, "+0")]
    public void The_new_level_window_shows_the_level_and_the_energy_cap_it_added(int level, int prev, int cap, int prevCap, string plus)
    {
        var window = UIScreenBuilder.Create<NewLevelWindow>("NewLevel", new UIScreenLayout(), null, (w, content) =>
        {
            w.levelText = global::Messages.Views.MessageViewFactory.Text(content, "Level", 40f, default, new(200f, 60f));
            w.valuesText = global::Messages.Views.MessageViewFactory.Text(content, "Values", 40f, default, new(400f, 60f));
        });
        window.currentLevel = () => level;
        // Any level other than the two under test yields -1, so a lookup of the wrong level spoils
        // the expected difference.
        window.maxEnergyOf = l => l == level ? cap : l == prev ? prevCap : -1;
        window.localize = key => key == NewLevelWindow.MaxRollsKey ? "Max rolls" : "?";

        window.Open(new NewLevelWindowData { prevLevel = prev });

        Assert.Equal(level.ToString(), window.levelText!.text);
        Assert.Equal($"Max rolls <color=green>{plus}</color>", window.valuesText!.text);
    }

    [Fact]
    public void Stepped_scrolling_returns_to_the_start_every_second_update_and_holds_between_updates()
    {
        var uvs = new GameObject("Water").AddComponent<MoveUVS>();
        var offsets = new List<System.Numerics.Vector2>();
        uvs.OffsetChanged += (_, o) => offsets.Add(o);
        var time = 0f;
        // Eight frames of 0.03 reach 0.24, yet only four of them may raise OffsetChanged.
        for (var i = 0; i < 8; i++)
        {
            time += 0.03f;
            uvs.Step(time, 0.5f);
        }
        // Updates at 0.03 (next 0.08), 0.09 (0.14), 0.15 (0.20), 0.21 (0.26): frames between them change nothing.
        Assert.Equal([new(0f, 0.5f), new(0f, 0f), new(0f, 0.5f), new(0f, 0f)], offsets);
        // The last update, at 0.21, returned to the start, and the frame at 0.24 left it there.
        Assert.Equal(System.Numerics.Vector2.Zero, uvs.textureOffset);
    }

    [Fact]
    public void Water_scrolls_by_its_velocity_every_frame()
    {
        var uvs = new GameObject("Water").AddComponent<MoveUVS>();
        uvs._isWater = true;
        uvs._waterVelocity = new(1f, 2f);
        uvs.waterSpeed = 0.5f;
        // The time argument stays 0, so the movement comes from the frame length: 1 × 0.5 × 0.2 =
        // 0.1 across and 2 × 0.5 × 0.2 = 0.2 down the axis.
        uvs.Step(0f, 0.1f);
        uvs.Step(0f, 0.1f);
        Assert.Equal(0.1f, uvs.textureOffset.X, 4);
        Assert.Equal(0.2f, uvs.textureOffset.Y, 4);
    }
}
