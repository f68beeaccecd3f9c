/*
 * Boots the game, gets past consent, leader choice and dialogues, opens the shop or the gang
 * screen and turns the wheel over its list. ListUnder picks the vertical list under the pointer
 * with the most overflow and ignores sideways ones, so the case over the pager expects the column
 * behind it to move. The test compares the content's position before, after three steps down and
 * after three steps back up.
 */
using System.Numerics;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ScrollViews;

/// <summary>The mouse wheel over the game's lists, in a 540 × 960 window.</summary>
public sealed class WheelScrollBootTests : HeadlessGameTest
{
    private readonly ScriptedInputSource _pointer = new();

    /// <summary>
    /// The number is a share of the window's height counted from the bottom: 0.8 of 960 is y = 768.
    /// </summary>
    public static TheoryData<string, float> Lists => new()
    {
        // The shop's column: over a product card, over the timed offers' sideways pager near its top, and over the
        // gap between two rows of cards.
        { "shop", 0.5f },
        { "shop", 0.8f },
        { "shop", 0.375f },
        { "gang", 0.5f },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Wheel_steps_over_a_list_scroll_it_down_and_back_up(string list, float height)
    {
        Screen.SetSize(540, 960);
        Launch();
        RunUntilReady();
        var container = ProjectContext.Instance.Container;
        Input.source = _pointer;
        EventSystem.EnsureExists();
        var consent = container.Resolve<global::ModalPopup.Views.ModalPopupView>();
        InputFrames(15);
        // The button is found by its English label, so First throws if that text changes.
        var agree = consent.GetComponentsInChildren<Text>().First(t => t.text == "Agree");
        _pointer.Tap(RectTransformUtility.GetScreenRect((RectTransform)agree.transform).center);
        InputFrames(5);
        new global::CharacterScreen.Cheats.CharacterScreenCheats(container.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        InputFrames(30);
        SkipDialogues();
        if (list == "shop") ((global::Shop.Cheats.ShopCheats)container.Instantiate(typeof(global::Shop.Cheats.ShopCheats))).Cmd_OpenShop();
        else
        {
            // Cards are added before the screen opens, up to 15 of them, because a list that fits
            // its view has nothing to scroll.
            var storage = container.Resolve<global::ZorodeCards.Interfaces.IZorodesStorage>();
            foreach (var template in container.Resolve<global::ZorodeTemplates.Interfaces.IZorodeTemplatesProvider>().FriendlyAvailableZorodes()
                         .Where(t => t.Rarity != global::ZorodeTemplates.Data.ERarity.Boss).Take(15))
                storage.AddOrReplaceCard(new global::ZorodeCards.Models.ZorodeCard { ID = template.zorodeID, level = 1, rank = 1, count = 1 });
            ((global::GangScreen.Cheats.GangScreenCheats)container.Instantiate(typeof(global::GangScreen.Cheats.GangScreenCheats))).Cmd_ShowGangScreen();
        }
        InputFrames(60);
        SkipDialogues();
        var at = new Vector2(Screen.width * 0.5f, Screen.height * height);
        // Looked up only after the dialogues are gone and the screen has had its frames, so the
        // start position is a settled one.
        var scroll = ListUnder(at);
        var start = scroll.content!.anchoredPosition.Y;

        // Negative y turns the wheel down. The pointer stays where it is for the turn back up, and
        // the 30 frames let the movement finish.
        _pointer.PointerMove(at).Scroll(new Vector2(0f, -3f));
        InputFrames(30);
        var down = scroll.content.anchoredPosition.Y;
        _pointer.Scroll(new Vector2(0f, 3f));
        InputFrames(30);

        // Content moving up shows what lies below; three steps go a good part of a card's height.
        Assert.True(down - start > 150f, $"{list}: three steps down moved the list from {start} to {down}");
        Assert.True(MathF.Abs(scroll.content.anchoredPosition.Y - start) < 1f, $"{list}: back up ended at {scroll.content.anchoredPosition.Y}, not {start}");
    }

    // The vertical list whose view holds the point.
    private static ScrollRect ListUnder(Vector2 at) =>
        EngineObject.FindObjectsOfType<ScrollRect>()
            .Where(s => s.isActiveAndEnabled && s.vertical && !s.horizontal && s.content is not null)
            .Where(s => RectTransformUtility.GetScreenRect(s.viewRect).Contains(at))
            .OrderByDescending(s => s.content!.rect.height - s.viewRect.rect.height)
            .First();

    // The first quest's intro may come up over anything; it is read on.
    private void SkipDialogues()
    {
        // Capped at ten rounds, so a dialogue that refuses to close can't hang the test.
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            OverlayUI.inst.dialogueWindow.Skip();
            InputFrames(30);
        }
    }

    private void InputFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Input is advanced before the frame, so that frame sees what was queued on the
            // scripted pointer.
            Input.BeginFrame();
            Frames(1);
        }
    }
}
