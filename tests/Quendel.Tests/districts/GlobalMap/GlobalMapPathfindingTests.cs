/*
 * Checks the route search over the map's road graph, first on tiny graphs built from bare game
 * objects, then on the city data that ships with the game. A hand-made graph is built in a fixed
 * order: place the vertices, join them with Road, then call Measure so that each road has a
 * length. The search is given the start, the goal and the list of vertices it may use, and its
 * result is compared as a string of names.
 */
using System.Numerics;
using GlobalMap.Data;
using GlobalMap.Implementations;
using ItemVisuals.Data;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.GlobalMap;

/// <summary>The road graph's shortest route, on small hand-made graphs and on the shipped city.</summary>
public sealed class GlobalMapPathfindingTests : FrameTestBase
{
    /// <summary>
    /// Position is what gives roads their length, so the coordinates in each test are chosen for
    /// the distances between them.
    /// </summary>
    private static GlobalMapVertex Vertex(string name, float x, float y)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0f);
        return go.AddComponent<GlobalMapVertex>();
    }

    /// <summary>
    /// Roads are stored per direction: a two-way road is an entry in both vertices' neighbor lists,
    /// a one-way road only in a's.
    /// </summary>
    private static void Road(GlobalMapVertex a, GlobalMapVertex b, bool bothWays = true)
    {
        a.AddNeighbor(b);
        if (bothWays) b.AddNeighbor(a);
    }

    /// <summary>
    /// Call it after the last Road, since lengths are kept index for index beside the neighbors.
    /// </summary>
    private static void Measure(params GlobalMapVertex[] vertices)
    {
        foreach (var v in vertices) v.MeasureRoads();
    }

    /// <summary>
    /// Turns a missing route into the text "null", so found and missing routes are compared the
    /// same way.
    /// </summary>
    private static string Names(List<GlobalMapVertex>? path) => path is null ? "null" : string.Join(",", path.Select(static v => v.name));

    [Theory]
    [InlineData(true, "S,A,T")]
    [InlineData(false, "S,B,T")]
    public void Of_two_equally_long_routes_the_one_through_the_vertex_listed_first_wins(bool aFirst, string expected)
    {
        // S to A and to B are both 5 long, A and B to T both 5 long: two routes of 10.
        var s = Vertex("S", 0f, 0f);
        var a = Vertex("A", 3f, 4f);
        var b = Vertex("B", 3f, -4f);
        var t = Vertex("T", 6f, 0f);
        Road(s, a);
        Road(s, b);
        Road(a, t);
        Road(b, t);
        Measure(s, a, b, t);

        // Only the order of A and B changes between the rows while the roads stay the same, so the
        // list order alone decides the tie.
        var all = aFirst ? new List<GlobalMapVertex> { s, a, b, t } : [s, b, a, t];

        Assert.Equal(expected, Names(GlobalMapPathfinding.FindShortestWay(s, t, all)));
    }

    [Fact]
    public void A_one_way_road_leads_one_way_only()
    {
        var a = Vertex("A", 0f, 0f);
        var b = Vertex("B", 2f, 0f);
        Road(a, b, bothWays: false);
        Measure(a, b);
        var all = new List<GlobalMapVertex> { a, b };

        Assert.Equal("A,B", Names(GlobalMapPathfinding.FindShortestWay(a, b, all)));
        Assert.Equal("null", Names(GlobalMapPathfinding.FindShortestWay(b, a, all)));
    }

    [Fact]
    public void The_shorter_of_two_routes_is_taken_even_over_more_vertices_and_a_start_is_its_own_route()
    {
        var s = Vertex("S", 0f, 0f);
        var w1 = Vertex("W1", 1f, 0.1f);
        var w2 = Vertex("W2", 2f, 0.1f);
        var far = Vertex("Far", 1.5f, 10f);
        var t = Vertex("T", 3f, 0f);
        Road(s, w1);
        Road(w1, w2);
        Road(w2, t);
        Road(s, far);
        Road(far, t);
        Measure(s, w1, w2, far, t);
        // Far comes before W1 and W2, so its place in the list would favor it; the lengths still
        // decide, about 3.01 through W1 and W2 against about 20.2 through Far.
        var all = new List<GlobalMapVertex> { s, far, w1, w2, t };

        Assert.Equal("S,W1,W2,T", Names(GlobalMapPathfinding.FindShortestWay(s, t, all)));
        Assert.Equal("S", Names(GlobalMapPathfinding.FindShortestWay(s, s, all)));
    }

    [Fact]
    public void A_vertex_outside_the_list_or_an_empty_road_is_never_part_of_a_route()
    {
        var s = Vertex("S", 0f, 0f);
        var hidden = Vertex("Hidden", 1f, 0f);
        var t = Vertex("T", 2f, 0f);
        Road(s, hidden);
        Road(hidden, t);
        // Put in directly, ahead of Hidden, to make an empty slot at index 0 and move the real
        // road to index 1.
        s._neighbors.Insert(0, null);
        Measure(s, hidden, t);

        Assert.Contains("[GlobalMapManager]: S needs a neighbor", Logs.Errors);
        // The lengths still line up with the roads, index for index.
        Assert.Equal(s.Neighbors.Count, s.Weights.Count);
        // Hidden lies 1 away from S; had the empty slot been skipped without a weight, this length
        // would sit at index 0.
        Assert.Equal(1f, s.Weights[1], 3);
        // The only road to T runs through Hidden, which is left out of the list, so no route
        // remains.
        Assert.Equal("null", Names(GlobalMapPathfinding.FindShortestWay(s, t, [s, t])));
    }

    [Fact]
    public void In_the_shipped_city_every_road_is_listed_both_ways_and_every_district_reaches_every_other()
    {
        var data = AuthoredBundleFile.Load<GlobalMapSceneData>(GlobalMapSceneData.FileName);
        Assert.Equal(5, data._areas.Count);
        // Single also fails if a neighbor's name belongs to no vertex or to more than one.
        foreach (var v in data.Vertices)
        foreach (var n in v.Neighbors)
            Assert.Contains(v.Name, data.Vertices.Single(o => o.Name == n).Neighbors);

        var manager = TestServices.Bind(global::GlobalMap.Views.GlobalMapSceneBuilder.Create(data));
        var areas = manager.Areas;
        Assert.Equal(data._areas.Count, areas.Count);
        // With five areas this makes 25 pairs, including each area to itself, where the one vertex
        // is both first and last.
        foreach (var from in areas)
        foreach (var to in areas)
        {
            var path = GlobalMapPathfinding.FindShortestWay(from, to, manager.AllVertices);
            Assert.True(path is not null, $"no road from {from.name} to {to.name}");
            Assert.Same(from, path![0]);
            Assert.Same(to, path[^1]);
        }
        // Building the city must not log an error such as the missing neighbor message that the
        // test above provokes.
        Assert.DoesNotContain(Logs.Errors, static e => e.Contains("[GlobalMapManager]"));
    }
}
