/*
 * Checks the text form of rewards by two routes: RewardContainerRenderer for reward containers,
 * which may need a visual to find a name, and the static RewardInfoData.AsText for plain reward
 * data. Expected strings are mostly composed with MFormat, so they follow its markup. Words such
 * as "Nothing" and "K" come from the fixture's texts.
 */
using ColorPresets;
using ItemVisuals.Data;
using ItemVisuals.Implementations;
using Rewards.Data;
using ZorodeSkins.Data;

namespace Quendel.Tests.ItemVisualProviders;

public sealed class RewardTextTests : ItemVisualsFixture
{
    private readonly RewardContainerRenderer _renderer;

    public RewardTextTests()
    {
        var colours = new ColorPresetBundle();
        // Pure red is easy to recognise in the markup, where it reads #FF0000.
        colours._mainColorPresets.Add(new MainColorPreset { _colorType = EMainColors.OldPrint, mainColorValue = new Zorodes.Engine.Rendering.Color(1f, 0f, 0f, 1f) });
        _renderer = TestServices.Bind(new RewardContainerRenderer(new Lazy<ColorPresetBundle>(colours)));
    }

    [Fact]
    public async Task Roubles_show_their_icon_and_short_amount_and_a_zorode_shows_its_name()
    {
        Skins.Skins[(12, 0)] = new ZorodeSO { VisualId = "zorode_12" };

        // The minimum of 1500 is printed and the maximum of 2000 is ignored. Entries are joined
        // with a comma and a space, and the zorode contributes its localised name without an
        // amount.
        var text = await _renderer.RewardToString([Reward(EItemType.RUB, min: 1500, max: 2000), Reward(EItemType.ConcreteZorode, payload: ["12"])]);

        Assert.Equal(MFormat.RichTextIcon("RUB", false) + MFormat.SplitThousands(1500, true) + ", Rusty", text);
        Assert.Contains("K", text);
        Assert.Same(_renderer, RewardContainerRenderer.Instance);
    }

    [Fact]
    public async Task Authority_is_drawn_in_the_old_print_colour()
    {
        var text = await _renderer.RewardToString([Reward(EItemType.Authority, min: 12)]);

        Assert.Equal("<sprite name=\"Authority\" color=#FF0000>12", text);
    }

    [Fact]
    public async Task No_rewards_read_as_none()
    {
        // Empty and null lists read the same, and so does a list holding only null, since skipping
        // it leaves nothing to print.
        Assert.Equal("Nothing", await _renderer.RewardToString([]));
        Assert.Equal("Nothing", await _renderer.RewardToString(null));
        Assert.Equal("Nothing", RewardInfoData.AsText([]));
        Assert.Equal("Nothing", RewardInfoData.AsText([null]));
    }

    [Fact]
    public void A_reward_line_tints_goods_only_and_skips_nulls()
    {
        var line = RewardInfoData.AsText([
            new RewardInfoData { type = EItemType.Goods, item = "soda", value = 2 }, null, new RewardInfoData { type = EItemType.USD, value = 5 },
        ]);

        // Entries here are separated by a space, and the skipped null leaves no second one. The
        // soda's icon number 3 comes from the fixture's GetGood.
        Assert.Equal(MFormat.GoodsIcon(3, true) + "2 " + MFormat.RichTextIcon("USD", false) + "5", line);
        // The reward has no payload, so its id "soda" serves as the good's id. Even with true
        // passed, the result equals the goods icon built with false.
        Assert.Equal(MFormat.GoodsIcon(3, false), MFormat.GetRewardIcon(Reward(EItemType.Goods, "soda"), true));
    }
}
