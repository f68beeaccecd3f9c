/*
 * Checks that RandomMaterialColors replaces one material slot with its own copy in a random preset
 * colour. House builds an object with two shared materials and a wall part tied to slot 0, and the
 * component does its work when Frame starts it. Draw seeds the engine's random source first, so
 * its results can be repeated. The shared materials must keep their grey, because other objects
 * use them too.
 */
using Decoration.Data;
using Decoration.Implementations;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Decoration;

public sealed class RandomMaterialColorsTests : FrameTestBase
{
    /// <summary>
    /// Eight different colours, so that six or eight draws have room to vary.
    /// </summary>
    private static readonly Color[] Palette =
        [Color.red, Color.green, Color.blue, Color.yellow, Color.cyan, Color.magenta, Color.white, Color.black];

    private readonly DecorMaterial _shared = new("Wall", Color.gray);
    private readonly DecorMaterial _roof = new("Roof", Color.gray);

    /// <summary>
    /// The slot is the index of the material to recolour; withSlots false leaves the object without
    /// materials.
    /// </summary>
    private RandomMaterialColors House(RandomColorPreset? preset, int slot = 0, bool withSlots = true)
    {
        var go = new GameObject("house");
        if (withSlots)
        {
            var slots = go.AddComponent<MaterialSlots>();
            slots.sharedMaterials = [_shared, _roof];
            var wall = new GameObject("wall").AddComponent<MeshRenderer>();
            wall.transform.SetParent(go.transform, false);
            // Ties the wall to slot 0, so the wall has to take on the colour of whatever material
            // is put there.
            slots.AddPart(wall, 0);
        }
        var colors = go.AddComponent<RandomMaterialColors>();
        colors._colorPreset = preset;
        colors._materialID = slot;
        return colors;
    }

    private Color[] Draw(int seed)
    {
        // Has to come before Frame, because the colours are drawn when the components start.
        EngineRandom.Seed(seed);
        var preset = new RandomColorPreset { colors = Palette };
        var houses = Enumerable.Range(0, 6).Select(_ => House(preset)).ToList();
        Frame();
        return houses.Select(h => h.MaterialInstance!.color).ToArray();
    }

    [Fact]
    public void SameSeedGivesTheSameColours()
    {
        var first = Draw(42);
        var again = Draw(42);
        var other = Draw(7);

        Assert.Equal(first, again);
        // The seeds are fixed, so this comparison gives the same result on each run unless the
        // drawing code changes.
        Assert.NotEqual(first, other);
        Assert.All(first, c => Assert.Contains(c, Palette));
    }

    [Fact]
    public void EachObjectRecoloursItsOwnCopyAndItsPartsFollow()
    {
        EngineRandom.Seed(1);
        var preset = new RandomColorPreset { colors = Palette };
        var houses = Enumerable.Range(0, 8).Select(_ => House(preset)).ToList();
        Frame();

        Assert.Equal(Color.gray, _shared.color);
        var instances = houses.Select(h => h.MaterialInstance!).ToList();
        // Equal counts mean that no two houses share an instance.
        Assert.Equal(instances.Count, instances.Distinct().Count());
        Assert.True(instances.Select(m => m.color).Distinct().Count() > 1);
        foreach (var h in houses)
        {
            var slots = h.GetComponent<MaterialSlots>()!;
            Assert.Same(h.MaterialInstance, slots.sharedMaterials[0]);
            // Only the chosen slot is replaced; slot 1 keeps the shared roof material.
            Assert.Same(_roof, slots.sharedMaterials[1]);
            Assert.Equal(h.MaterialInstance!.color, ((MeshRenderer)slots.parts[0]).color);
        }
    }

    [Fact]
    public void OneColourPaletteAlwaysGivesThatColour()
    {
        var preset = new RandomColorPreset { colors = [Color.blue] };
        var houses = Enumerable.Range(0, 5).Select(_ => House(preset)).ToList();
        Frame();
        // Draws once more after the start, and a palette of one colour leaves nothing else to
        // pick.
        houses[0].ChangeColor();

        Assert.All(houses, h => Assert.Equal(Color.blue, h.MaterialInstance!.color));
    }

    /// <summary>
    /// Each key names a setup that the test below builds; the text is the message without the
    /// prefix and the object name.
    /// </summary>
    public static TheoryData<string, string> StartErrors => new()
    {
        { "out of range", "Material ID 2 is out of range! Object has only 2 materials." },
        { "no slots", "No materials found on Renderer!" },
        { "no preset", "Color Preset is not assigned!" },
        { "empty preset", "Color Preset is empty!" },
    };

    [Theory]
    [MemberData(nameof(StartErrors))]
    public void BadSetupIsLoggedAndLeavesTheLookAlone(string setup, string message)
    {
        // Two materials allow slots 0 and 1, so slot 2 is the first one out of range.
        var house = setup switch
        {
            "out of range" => House(new RandomColorPreset(), slot: 2),
            "no slots" => House(new RandomColorPreset(), withSlots: false),
            "no preset" => House(null),
            _ => House(new RandomColorPreset { colors = [] }),
        };

        Frame();

        var error = Assert.Single(Logs.Errors);
        Assert.Equal($"[RandomMaterialColors] {message} ('house')", error);
        Assert.Equal(Color.gray, _shared.color);
        // These two setups fail before a copy can be made, so no instance may exist.
        if (setup is "out of range" or "no slots") Assert.Null(house.MaterialInstance);
        if (setup == "out of range") Assert.Same(_shared, house.GetComponent<MaterialSlots>()!.sharedMaterials[0]);
    }

    [Fact]
    public void ChangeColorBeforeStartLogsTheMissingInstance()
    {
        var house = House(new RandomColorPreset());

        // No frame has run yet, so the start step has not made the copy that this call would
        // recolour.
        house.ChangeColorImmediately();

        Assert.Equal("[RandomMaterialColors] Material instance not initialized! ('house')", Assert.Single(Logs.Errors));
    }
}
