/*
 * Boots the whole game and looks at button colours where they can go wrong: on the HUD after use,
 * and in a purchase question. Start writes a settings save, launches, and skips the opening
 * dialogue and tutorial through the developer console. From there the tests mix console commands
 * with scripted taps, and Frames moves input and game forward together. Start must run first in
 * each test, since the pointer is connected only once the game is ready.
 */
using Buttons;
using Quendel.Tests.AppEntry;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.ButtonWidgets;

/// <summary>How the buttons look in the running game: after a press, and side by side in a question.</summary>
public sealed class ButtonLookBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);
    private readonly ScriptedInputSource _pointer = new();

    public void Dispose() => _boot.Dispose();

    private void Start()
    {
        // The settings have to be on disk before the launch, which reads the state it starts with.
        // They already hold the consent and the locale.
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch(tester: true, developerConsole: _console, tutorial: true);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        // The scripted pointer replaces the input source after the boot, so taps made by a test
        // reach the running game.
        Input.source = _pointer;
        EventSystem.EnsureExists();
        Assert.True(_console.Execute("ChooseCharacter 0").IsOk);
        Frames(30);
        while (_console.Execute("DialogueSkip").IsOk) Frames(5);
        // Dialogues are skipped both before and after the tutorial. Each loop repeats until the
        // command reports failure, which means that no dialogue is left to skip.
        Assert.True(_console.Execute("TutorSkip").IsOk);
        Frames(10);
        while (_console.Execute("DialogueSkip").IsOk) Frames(5);
    }

    /// <summary>
    /// Input is advanced before each game frame, so a scripted tap is seen by the frame that
    /// follows it.
    /// </summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Input.BeginFrame();
            _boot.Frame();
        }
    }

    /// <summary>
    /// Taps the middle of the target on screen, so its transform must be a RectTransform. The four
    /// frames let the press and the release both play through.
    /// </summary>
    private void Tap(Component target)
    {
        _pointer.Tap(RectTransformUtility.GetScreenRect((RectTransform)target.transform).center);
        Frames(4);
    }

    private static Color Palette(string name) => AssetCatalog.Instance.Palette.Get(name);

    [Fact]
    public void The_hud_buttons_keep_their_own_colours_after_a_throw_and_a_visit_to_the_shop()
    {
        Start();
        var hud = GameUI.inst!;
        // Takes the colours before anything is pressed, for active buttons with a face image only.
        // The buttons themselves are the keys, so each one is later compared with its own first
        // colour.
        var faces = EngineObject.FindObjectsOfType<MButton_Click>()
            .Where(static b => b.buttonFaceImage is not null && b.gameObject.activeInHierarchy)
            .ToDictionary(static b => b, static b => b.buttonFaceImage!.color);
        Assert.Equal(Palette(PaletteNames.Accent), faces[hud.rollDiceButton!]);

        Tap(hud.rollDiceButton!);
        // Long enough for the throw to finish; the next assertion confirms that the dice button
        // can be used again before the shop is opened.
        Frames(600);
        Assert.True(hud.IsDiceButtonInteractable);
        Tap(hud.storeButton!);
        Frames(30);
        Assert.True(_console.Execute("CloseShop").IsOk);
        Frames(30);

        // Collects names rather than a count, so a failure tells which buttons kept a wrong tint.
        var changed = faces.Where(static f => f.Key.buttonFaceImage!.color != f.Value).Select(static f => f.Key.name);
        Assert.Empty(changed);
    }

    [Fact]
    public void A_dollar_price_is_named_in_its_question_with_a_grey_cancel_beside_a_green_yes()
    {
        Start();
        Assert.True(_console.Execute("FlyCurrency USD 100").IsOk);
        Frames(120);
        // Read after the granted dollars have had 120 frames to arrive, so the comparison at the
        // end measures only what the question did.
        var dollars = global::Economy.Get(EItemType.USD).amount;

        Assert.True(_console.Execute("BuyProduct energy_50").IsOk);
        Frames(30);

        var modal = EngineObject.FindObjectOfType<global::ModalPopup.Views.ModalPopupView>(false)!;
        var question = modal.ActiveSubView!;
        Assert.True(question.gameObject.activeInHierarchy);
        Assert.Equal("This costs dollars. Pay?", question._description!.parsedText);
        // The price stands beside the question: the dollar icon and the amount.
        var amount = question._itemAmountView!;
        Assert.True(amount.gameObject.activeInHierarchy);
        Assert.Contains("30", amount.GetComponentsInChildren<Text>().Select(static t => t.parsedText));
        Assert.Equal((Palette(PaletteNames.Grey), Palette(PaletteNames.Green)),
            (question.ButtonCancel!.GetComponent<Image>()!.color, question.ButtonOk!.GetComponent<Image>()!.color));

        // Cancelling must close the question and leave the balance as it was.
        Tap(question.ButtonCancel!);
        Frames(40);
        Assert.False(question.gameObject.activeInHierarchy);
        Assert.Equal(dollars, global::Economy.Get(EItemType.USD).amount);
    }
}
