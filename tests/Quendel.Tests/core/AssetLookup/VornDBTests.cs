/*
 * Covers the lookups of the VornDB class on small databases built in memory. Static shorthands
 * such as TEXT_GREEN read whichever database was bound last through TestServices, while goods,
 * goal and currency lookups are called on the instance. The tests fix two kinds of miss: named
 * colours, named curves and goods icons log an error, while the kind lists answer quietly with
 * their first entry or null.
 */
using Localization.Data;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.AssetLookup;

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
    public void TheBoundDatabaseIsTheOneTheShorthandsRead()
    {
        var first = TestServices.Bind(Palette(("text_green", Green)));
        Assert.Same(first, VornDB.inst);
        Assert.Equal(Green, VornDB.TEXT_GREEN);

        // A second bind replaces the first, so a shorthand that cached its colour would still read
        // Green here.
        TestServices.Bind(Palette(("text_green", OtherGreen)));
        Assert.Equal(OtherGreen, VornDB.TEXT_GREEN);
    }

    [Fact]
    public void TheFirstEntryOfADuplicatedNameWins()
    {
        TestServices.Bind(Palette(("text_red", Color.red), ("text_red", Color.blue)));
        Assert.Equal(Color.red, VornDB.TEXT_RED);
    }

    /// <summary>
    /// The names differ from the stored one by case, by a trailing space, and entirely; none is
    /// trimmed or case-folded into a match.
    /// </summary>
    [Theory]
    [InlineData("Text_Green")]
    [InlineData("text_green ")]
    [InlineData("button_red")]
    public void AColourNotFoundByItsExactNameIsMagentaWithAnError(string name)
    {
        TestServices.Bind(Palette(("text_green", Green)));

        Assert.Equal(Color.magenta, VornDB.Color(name));
        Assert.Equal(new[] { "Can't find color '" + name + "'" }, Logs.Errors);
    }

    [Fact]
    public void WithoutADatabaseALookupFallsBackInsteadOfCrashingAndAResetForgetsTheDatabase()
    {
        // Read before this test binds anything; magenta is the same fallback an unknown name gets.
        Assert.Equal(Color.magenta, VornDB.TEXT_GREEN);

        TestServices.Bind(Palette(("text_green", Green)));
        PlayerLoop.ResetAll();
        Assert.Null(VornDB.inst);
    }

    private static Sprite Named(string name)
    {
        var sprite = Sprite.Create(new Texture2D(4, 4));
        sprite.name = name;
        return sprite;
    }

    [Fact]
    public void DarkAndTextDarkReadTheSameEntry()
    {
        TestServices.Bind(Palette(("text_dark", Green)));
        Assert.Equal(Green, VornDB.DARK);
        Assert.Equal(Green, VornDB.TEXT_DARK);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void AMissingCurveIsAFreshEaseInOutCurveWithAnError()
    {
        var db = new VornDB();
        // The stored ease curve is linear, so a fallback taken from the database instead of built
        // afresh would not match EaseInOut at 0.25.
        db.curves.Add(new NamedValue<AnimationCurve>("curve_ease_in_out", AnimationCurve.Linear(0f, 0f, 1f, 1f)));
        TestServices.Bind(db);

        var fallback = VornDB.CURVE_BOUNCE_OUT;
        var again = VornDB.Curve("curve_bounce_out");

        var easeInOut = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        foreach (var t in new[] { 0f, 0.25f, 0.5f, 0.8f, 1f }) Assert.Equal(easeInOut.Evaluate(t), fallback.Evaluate(t), 5);
        // Each miss builds a new curve, so a caller that edits one does not change another's.
        Assert.NotSame(fallback, again);
        Assert.Equal(new[] { "Can't find curve 'curve_bounce_out'", "Can't find curve 'curve_bounce_out'" }, Logs.Errors);
        Assert.Equal(0.25f, VornDB.CURVE_EASE_IN_OUT.Evaluate(0.25f), 5);
    }

    [Theory]
    [InlineData(0, "good_0", null)]
    [InlineData(2, "good_2", null)]
    [InlineData(3, null, "VornDB.GetGoodIconSprite(): Invalid iconID: 3. List index out of range. GoodID: G_1_beer")]
    [InlineData(-1, null, "VornDB.GetGoodIconSprite(): Invalid iconID: -1. List index out of range. GoodID: G_1_beer")]
    public void AGoodIconIsPickedByIconIdAndABadIdIsAnError(int iconId, string? expected, string? error)
    {
        var db = new VornDB();
        db.goodIcons.AddRange([Named("good_0"), Named("good_1"), Named("good_2")]);

        Assert.Equal(expected, db.GetGoodIconSprite(iconId, "G_1_beer")?.name);
        Assert.Equal(expected is null ? null : MFormat.RichTextIcon(expected, false), db.GetGoodIconText(iconId, "G_1_beer"));
        // Both calls above check the index, so a bad id is logged twice. With three icons the
        // valid ids are 0 to 2.
        Assert.Equal(error is null ? [] : new[] { error, error }, Logs.Errors);
    }

    public enum GoalKind { Collect, BuyKiosk, WinBoss }

    /// <summary>
    /// Looked up by numeric value: Acquired is 1 and matches the visual with state 1, Captured is 2
    /// and has none.
    /// </summary>
    private enum TileState { Neutral, Acquired, Captured }

    [Theory]
    [InlineData(GoalKind.BuyKiosk, "BuyKiosk")]
    [InlineData(GoalKind.WinBoss, "None")]
    public void AGoalIconIsNamedAfterItsGoalKindElseTheFirst(GoalKind kind, string expected)
    {
        var db = new VornDB { questIcons = [Named("None"), Named("BuyKiosk"), Named("BuyKiosk")] };
        Assert.Equal(expected, db.GetGoalIcon(kind)?.name);
        // BuyKiosk is in the list twice; index 1 shows that the first of the two is taken, and
        // index 0 is the fallback for WinBoss.
        Assert.Same(db.questIcons[expected == "BuyKiosk" ? 1 : 0], db.GetGoalIcon(kind));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void KindListsFallBackToTheirFirstEntryQuietly()
    {
        var db = new VornDB();
        db.currencyButtonColor.Add(new ValuePair<EItemType, Color>(EItemType.RUB, Green));
        db.currencyButtonColor.Add(new ValuePair<EItemType, Color>(EItemType.USD, Color.blue));
        var en = Named("flag_en");
        var ru = Named("flag_ru");
        db.localeFlags.Add(new ValuePair<SystemLanguage, Sprite>(SystemLanguage.English, en));
        db.localeFlags.Add(new ValuePair<SystemLanguage, Sprite>(SystemLanguage.Russian, ru));
        db.tileStateVisuals.Add(new TileStateVisual { state = 1, mainColor = new Color(0.4f, 0.6f, 0.8f, 0.2f) });
        TestServices.Bind(db);

        Assert.Equal(Color.blue, db.GetCurrencyButtonColor(EItemType.USD));
        // Seeds has no entry and gets the colour of the first, RUB; German likewise gets the
        // English flag below.
        Assert.Equal(Green, db.GetCurrencyButtonColor(EItemType.Seeds));
        Assert.Same(ru, VornDB.GetLocaleFlag(SystemLanguage.Russian));
        Assert.Same(en, VornDB.GetLocaleFlag(SystemLanguage.German));
        // Tile states have no first-entry fallback, so a missing one is null.
        Assert.Null(VornDB.GetTileStateVisual(TileState.Captured));
        var acquired = VornDB.GetTileStateVisual(TileState.Acquired);
        Assert.NotNull(acquired);
        // Half of each colour channel with alpha set to 1: 0.4, 0.6, 0.8 become 0.2, 0.3, 0.4, and
        // the 0.2 alpha is not carried over.
        Assert.Equal(new Color(0.2f, 0.3f, 0.4f, 1f), acquired.ProgressBackground);
        Assert.Null(db.GetAbilityVisual("Berserk"));
        Assert.Empty(Logs.Errors);
    }
}
