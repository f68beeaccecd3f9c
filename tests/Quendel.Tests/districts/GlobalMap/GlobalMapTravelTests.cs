/*
 * Drives the traveller's walk and the cloud cover by stepping frames by hand and checks positions,
 * opacity and completion at chosen moments. The animations are started without being awaited, so
 * they advance only as the test pumps frames. A three-vertex line with uneven spacing serves the
 * walking tests, while the cloud tests use the real scene and cloud builders. The expected cloud
 * values fit a default frame of 0.1 s.
 */
using System.Numerics;
using GlobalMap.Implementations;
using GlobalMap.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.GlobalMap;

/// <summary>The traveller's walk and the clouds, on the frame clock.</summary>
public sealed class GlobalMapTravelTests : FrameTestBase
{
    public GlobalMapTravelTests()
    {
        // The main thread is installed before any object is made. The sprite catalogue is a shared
        // instance, so the built-in art is registered only if an earlier test has not done it
        // already.
        MainThread.Install();
        Screen.SetSize(540, 960);
        var catalog = AssetCatalog.Instance;
        if (!catalog.Sprites.Contains(SpriteIds.White)) ProceduralArt.RegisterBuiltIns(catalog);
    }

    private static GlobalMapVertex Vertex(string name, float x)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, 0f, 0f);
        return go.AddComponent<GlobalMapVertex>();
    }

    /// <summary>
    /// Builds A at 0, B at 3 and C at 4, giving segments of 3 and 1 units. Roads are linked in both
    /// directions and measured only after the links exist. With roads false the vertices are still
    /// handed to the traveller but have no neighbours, so no route can be found.
    /// </summary>
    private static GlobalMapPlayerRouteAnimation Traveller(out List<GlobalMapVertex> path, bool roads = true)
    {
        var a = Vertex("A", 0f);
        var b = Vertex("B", 3f);
        var c = Vertex("C", 4f);
        path = [a, b, c];
        if (roads)
        {
            a.AddNeighbor(b);
            b.AddNeighbor(a);
            b.AddNeighbor(c);
            c.AddNeighbor(b);
            foreach (var v in path) v.MeasureRoads();
        }
        var traveller = new GameObject("Traveller").AddComponent<GlobalMapPlayerRouteAnimation>();
        traveller.Init(a, path);
        return traveller;
    }

    [Fact]
    public void Segments_of_three_and_one_units_take_their_share_of_the_five_second_walk_after_the_start_zoom()
    {
        // The five seconds are split by length: 5 × 3/4 = 3.75 s for A to B and 5 × 1/4 = 1.25 s
        // for B to C.
        var traveller = Traveller(out var path);
        var completed = 0;
        using var _ = traveller.OnAnimationCompleted.Subscribe(_ => completed++);
        traveller.PlayAnimation(path).Forget();

        // 1.5 s of start zoom, then 3.75 s to B and 1.25 s on to C.
        Frames(15 + 19, 0.1);
        // After 3.4 s the walk itself has run for 1.9 s, which puts the traveller at 3 × 1.9 /
        // 3.75 = 1.52.
        Assert.Equal(3f * 1.9f / 3.75f, traveller.transform.position.X, 1);
        Frames(18, 0.1);
        // At 5.2 s the first segment is over to within one decimal, and B must already be the
        // vertex the traveller comes from.
        Assert.Equal(3f, traveller.transform.position.X, 1);
        Assert.Same(path[1], traveller.FromVertex);
        Frames(7, 0.1);
        // 5.9 s is still short of the 6.5 s total, so completion must not have been raised; the
        // next six frames reach it, and it must be raised exactly once.
        Assert.Equal(0, completed);
        Frames(6, 0.1);
        Assert.Equal(4f, traveller.transform.position.X, 3);
        Assert.Equal(1, completed);
        Assert.False(traveller.IsMoving);
    }

    [Fact]
    public void A_second_journey_during_the_first_only_changes_where_it_is_going()
    {
        var traveller = Traveller(out var path);
        traveller.MoveToTarget(path[0], path[2]).Forget();
        Frames(5);
        Assert.True(traveller.IsMoving);

        // This call arrives while the first walk is running. It replaces TargetVertex, but the
        // running walk keeps its route and still ends at C, x = 4.
        traveller.MoveToTarget(path[2], path[0]).Forget();
        Frames(70);

        Assert.Equal(4f, traveller.transform.position.X, 3);
        Assert.Same(path[0], traveller.TargetVertex);
        Assert.False(traveller.IsMoving);
    }

    [Fact]
    public void Without_a_road_the_traveller_logs_and_stays()
    {
        var traveller = Traveller(out var path, roads: false);
        var completed = 0;
        using var _ = traveller.OnAnimationCompleted.Subscribe(_ => completed++);

        traveller.MoveToTarget(path[0], path[2]).Forget();
        Frames(80);

        // The message gives positions rather than vertex names, so the expected text depends on
        // the coordinates of A and C.
        Assert.Contains("Can't find path from (0.00, 0.00, 0.00) to (4.00, 0.00, 0.00)", Logs.Infos);
        Assert.Equal(0f, traveller.transform.position.X);
        Assert.False(traveller.IsMoving);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void Opening_the_map_brings_the_clouds_half_a_second_into_the_zoom_out_and_shows_the_map_once_they_close()
    {
        var manager = TestServices.Bind(GlobalMapSceneBuilder.Create());
        manager.Init();
        var clouds = manager._globalMapCloudsAnimation!;

        manager.ShowGlobalMap().Forget();
        Frames(4);
        // At 0.4 s the clouds have not started; by 0.6 s they are at full opacity in one step,
        // while the map root is still inactive.
        Assert.Equal(0f, clouds.Opacity);
        Frames(2);
        Assert.Equal(1f, clouds.Opacity);
        Assert.False(manager.Root!.activeSelf);

        // The closing clip lasts 1 s; the map opens behind it, then the clouds fade out over 1 s.
        Frames(11);
        Assert.True(manager.Root.activeSelf);
        Frames(11);
        Assert.Equal(0f, clouds.Opacity);
    }

    [Fact]
    public void Hiding_the_clouds_shows_them_at_full_opacity_at_once_and_a_fade_in_runs_at_an_even_rate()
    {
        var clouds = GlobalMapCloudsBuilder.Create(new global::GlobalMap.Data.GlobalMapCloudsSettings());
        clouds._canvasGroup!.alpha = 0.25f;

        clouds.ShowAnimationAsync(3f).Forget();
        Frames(15);
        // Halfway through the 3 s, the opacity is halfway from its starting value to 1: 0.25 +
        // 0.75 / 2 = 0.625. The fade therefore starts from the current alpha and not from zero.
        Assert.Equal(0.625f, clouds.Opacity, 2);
        Frames(15);
        Assert.Equal(1f, clouds.Opacity, 3);

        clouds._canvasGroup.alpha = 0.1f;
        // No frame runs between the call and the check, so full opacity must be set synchronously.
        clouds.HideCloudsAnimation().Forget();
        Assert.Equal(1f, clouds.Opacity);
    }
}
