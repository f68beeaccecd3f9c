/*
 * Checks that MaterialColorChanger gives its object a private copy of the target material,
 * coloured from its palette. Car builds the object and sets its fields, and the first Frame then
 * runs the component's start step, where the copy is made or the bad setup is logged.
 */
using Decoration.Implementations;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Decoration;

public sealed class MaterialColorChangerTests : FrameTestBase
{
    private static MaterialColorChanger Car(DecorMaterial? target, Color[]? colors)
    {
        var go = new GameObject("car");
        go.AddComponent<MaterialSlots>();
        var changer = go.AddComponent<MaterialColorChanger>();
        // The fields are set after AddComponent, which works because they are first read when the
        // next frame starts the component.
        changer._targetMaterial = target;
        changer._colors = colors;
        return changer;
    }

    [Fact]
    public void StartGivesTheObjectItsOwnCopyInAPaletteColour()
    {
        var shared = new DecorMaterial("Paint", Color.gray);
        // A palette of one colour makes the random pick predictable.
        var a = Car(shared, [Color.red]);
        var b = Car(shared, [Color.blue]);

        Frame();

        Assert.Equal(Color.gray, shared.color);
        Assert.Equal(Color.red, a.MaterialInstance!.color);
        Assert.Equal(Color.blue, b.MaterialInstance!.color);
        // The copy must also be the one in the object's slot, or the new colour would not be seen.
        Assert.Same(a.MaterialInstance, a.GetComponent<MaterialSlots>()!.material);
    }

    [Theory]
    [InlineData(false, true, "Material is not assigned!")]
    [InlineData(true, false, "Color array is empty!")]
    public void BadSetupIsLogged(bool withMaterial, bool withColors, string message)
    {
        // Missing colours are passed as an empty array, not as null.
        Car(withMaterial ? new DecorMaterial("Paint", Color.gray) : null, withColors ? [Color.red] : []);

        Frame();

        Assert.Equal($"[MaterialColorChanger] {message} ('car')", Assert.Single(Logs.Errors));
    }
}
