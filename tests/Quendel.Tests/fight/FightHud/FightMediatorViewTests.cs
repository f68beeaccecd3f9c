/*
 * Builds the fight banner without launching the whole game and switches it between moments. Each
 * test calls SetFightMediatorState and then reads the image, title and animation flag that it
 * leaves behind. A moment can be shown by a shared picture or by a block of its own, and the tests
 * edit the banner's lists to reach both paths and the one with neither. xUnit creates a new
 * instance per test, so those edits do not leak.
 */
using FightHud.Data;
using FightHud.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.FightHudRules;

/// <summary>The fight banner built by its builder: which picture or block each moment shows.</summary>
public sealed class FightMediatorViewTests : ScreenFixture
{
    private readonly FightMediatorView _banner;

    public FightMediatorViewTests() => _banner = FightPopupsBuilder.CreateBanner();

    [Theory]
    [InlineData(EFightMediatorState.Begin, ShapeKind.Bolt)]
    [InlineData(EFightMediatorState.Win, ShapeKind.Star)]
    [InlineData(EFightMediatorState.Lose, ShapeKind.Cross)]
    [InlineData(EFightMediatorState.Leave, ShapeKind.Arrow)]
    public void Each_moment_shows_its_picture_under_the_default_title(EFightMediatorState state, ShapeKind shape)
    {
        _banner.SetFightMediatorState(state);

        // Compares the sprite object itself with the catalog's, so a lookalike would not pass.
        Assert.Same(AssetCatalog.Instance.Sprites.Get(SpriteIds.Shape(shape)), _banner._fightMediatorImage!.sprite);
        Assert.True(_banner._fightMediatorImage.gameObject.activeSelf);
        Assert.Same(_banner._mediatrTitle, _banner._currentMediatorTitle);
        Assert.True(_banner.basicAnimation);
    }

    [Fact]
    public void A_block_of_its_own_replaces_the_picture_and_the_title_until_another_moment()
    {
        var block = new GameObject("WinBlock", typeof(Zorodes.Engine.UI.RectTransform));
        block.transform.SetParent(_banner.transform, false);
        var title = global::Messages.Views.MessageViewFactory.Text(block.transform, "Title", 40f, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(100f, 40f));
        // Once this entry is listed, Win uses the block even though its picture is still
        // registered.
        _banner._fightMediatorStateUis.Add(new FightMediatorUi { _state = EFightMediatorState.Win, _sprite = block, _titleText = title });

        _banner.SetFightMediatorState(EFightMediatorState.Win);
        Assert.True(block.activeSelf);
        Assert.Same(title, _banner._currentMediatorTitle);
        // The basic animation is turned off along with the default picture and title.
        Assert.False(_banner.basicAnimation);
        Assert.False(_banner._fightMediatorImage!.gameObject.activeSelf);

        // Moving to a moment without a block must undo all of it: block hidden, picture and
        // default title back.
        _banner.SetFightMediatorState(EFightMediatorState.Lose);
        Assert.False(block.activeSelf);
        Assert.Same(_banner._mediatrTitle, _banner._currentMediatorTitle);
        Assert.True(_banner._fightMediatorImage.gameObject.activeSelf);
    }

    [Fact]
    public void A_moment_without_a_picture_is_logged_and_changes_nothing_else()
    {
        _banner._fightMediatorSprites.RemoveAll(s => s._state == EFightMediatorState.Leave);
        // Begin is shown first so that there is a known picture to compare with after the failed
        // change.
        _banner.SetFightMediatorState(EFightMediatorState.Begin);
        var sprite = _banner._fightMediatorImage!.sprite;

        _banner.SetFightMediatorState(EFightMediatorState.Leave);

        Assert.Contains("No sprite found for fight mediator state: Leave", Logs.Errors);
        Assert.Same(sprite, _banner._fightMediatorImage.sprite);
    }
}
