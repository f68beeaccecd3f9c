using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.AssetLookup;

[Collection("Engine")]
public sealed class VornDBTests : StaticsTestBase
{
    private static readonly Color Green = new(0.2f, 0.8f, 0.4f);
    private static readonly Color OtherGreen = new(0f, 1f, 0f);

    private static VornDB Palette(params (string name, Color color)[] entries)
    {
        var db = new VornDB();
        foreach (var (name, color) in entries) db.colors.Add(new NamedValue<Color>(name, color));
        return db;
    }

    [Fact]
    public void TheFirstRegisteredDatabaseStaysActive()
    {
        var first = Palette(("text_green", Green));
        VornDB.TryInit(first);
        VornDB.TryInit(Palette(("text_green", OtherGreen)));

        Assert.Same(first, VornDB.inst);
        Assert.Equal(Green, VornDB.TEXT_GREEN);
    }

    [Fact]
    public void TheFirstEntryOfADuplicatedNameWins()
    {
        VornDB.TryInit(Palette(("text_red", Color.red), ("text_red", Color.blue)));
        Assert.Equal(Color.red, VornDB.TEXT_RED);
    }

    [Theory]
    [InlineData("Text_Green")]
    [InlineData("text_green ")]
    [InlineData("button_red")]
    public void AColourNotFoundByItsExactNameIsMagentaWithAnError(string name)
    {
        VornDB.TryInit(Palette(("text_green", Green)));

        Assert.Equal(Color.magenta, VornDB.Color(name));
        Assert.Equal(new[] { "Can't find color '" + name + "'" }, Logs.Errors);
    }

    [Fact]
    public void WithoutADatabaseALookupFallsBackInsteadOfCrashingAndAResetForgetsTheDatabase()
    {
        Assert.Equal(Color.magenta, VornDB.TEXT_GREEN);

        VornDB.TryInit(Palette(("text_green", Green)));
        PlayerLoop.ResetAll();
        Assert.Null(VornDB.inst);
    }
}
