/*
 * Boots the game to its first-start consent question and taps the terms link by screen position,
 * with and without a browser to open it. The test swaps in a scripted pointer and a recording
 * launcher once the game is ready, finds the link in the text layout, taps it and checks both the
 * launch and the notice shown to the player.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Quendel.Tests.AppEntry;
using Quendel.Tests.HardUpdate;
using Zorodes.Engine;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Consent;

/// <summary>The consent question of a first start, its links tapped as a player taps them.</summary>
public sealed class ConsentLinkBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly ScriptedInputSource _pointer = new();

    public void Dispose() => _boot.Dispose();

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Input advances before the game frame, so that frame sees the scripted pointer's
            // latest state.
            Input.BeginFrame();
            _boot.Frame();
        }
    }

    /// <summary>The middle of the first box of a link, as a screen point.</summary>
    private static Vector2 LinkCentre(Text text, string id)
    {
        var screen = RectTransformUtility.GetScreenRect(text.rectTransform);
        var scale = screen.width / text.rectTransform.rect.width;
        // Boxes carry a link index, not an id, so the id is translated through the parsed text.
        // First throws when no box has that index.
        var index = text.textInfo.linkCount > 0 ? RichTextParser.Parse(text.text).Links.ToList().FindIndex(l => l.Id == id) : -1;
        var box = text.layout.LinkBoxes.First(b => b.LinkIndex == index);
        // Layout y runs down from the top while screen y runs up, hence yMax minus. With scale 2,
        // a box at x 10 and width 40 has its centre at xMin + 60.
        return new Vector2(screen.xMin + (box.X + box.Width / 2f) * scale, screen.yMax - (box.Y + box.Height / 2f) * scale);
    }

    [Theory]
    [InlineData(true, "Opened in your browser: https://zorodes.example/terms")]
    [InlineData(false, "No browser could be opened. You can read it at https://zorodes.example/terms")]
    public void A_tap_on_the_terms_opens_them_and_tells_the_player_where(bool browser, string told)
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        Input.source = _pointer;
        EventSystem.EnsureExists();
        var launcher = new RecordingLauncher();
        // A null path stands for a machine without a browser.
        Application.UrlOpener = new UrlOpener(launcher, OSPlatform.Linux, _ => browser ? "/usr/bin/xdg-open" : null);
        Frames(10);
        var consent = _boot.Resolve<global::ModalPopup.Views.ModalPopupView>().ActiveSubView!.Description!;
        var link = LinkCentre(consent, "terms_of_use");
        Assert.Equal("terms_of_use", consent.FindLinkAt(link));

        _pointer.Tap(link);
        Frames(5);

        Assert.Equal(browser ? ["https://zorodes.example/terms"] : [], launcher.Opened);
        var notice = OverlayUI.inst!.QuickMessage;
        Assert.True(notice.rootIsActive);
        Assert.Equal(told, notice.messageText!.text);
        // The question stays for the player's answer.
        Assert.NotNull(_boot.Resolve<global::ModalPopup.Views.ModalPopupView>().ActiveSubView);
    }
}
