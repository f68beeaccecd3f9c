/*
 * Steps through a list of dialogue lines, driving texts, names, portraits and animator from one
 * index, _currentStep. OnShow resets the index and draws; Skip, reached by tap, back key or tester
 * command, raises it and draws again, until Draw finds no line left and calls Finish. Draw writes
 * the text and starts RenderCurrentCharacterData, which loads the portrait in its own time.
 * Because waits and loads overlap with taps, Draw and the portrait loaders remember their step and
 * drop the result if the dialogue has moved on. _oldSide and _previousStep hold what was shown
 * last, which decides the animation.
 */
using System.Reactive.Linq;

namespace DialogueWindow.Views;

/// <summary>
/// Plays a scripted conversation line by line: the speaker's portrait on its side, the name and the line.
/// A skip moves one line on; past the last line the window closes and reports the end.
/// </summary>
public class DialogueWindow : UIWindow<DialogueWindowData>
{
    public const string PlayerId = "player";
    /// <summary>The dialogue tables name the player's own leader so; it speaks as <see cref="PlayerId"/> does.</summary>
    public const string HeroSpeakerId = "hero";
    public const string DialogueCharacterKey = "Characters/character.";
    public const string ShowDialoguePanelLeftState = "Show_Left";
    public const string ShowDialoguePanelRightState = "Show_Right";
    public const string HideLeftDialogueState = "Hide_Left";
    public const string HideRightDialogueState = "Hide_Right";
    public const string CharacterStateFormat = "Character_{0}";
    public const float OneSideCharacterAppearDelay = 0.4f;
    public const float PortraitFadeSeconds = 0.1f;
    public const int HeroTemplateId = -1;

    public MButton_Click? _skipButton;
    public MButton_Click? _changeLanguageButton;
    public Text? _nameLText, _nameRText, _dialogueLText, _dialogueRText;
    public Image? _leftCharacter, _rightCharacter;
    public Image? _background;
    public CanvasGroup? _rootGroup;
    public Animator? _animator;

    public ILocalization? _localization;
    public IZorodeVisualProvider? _visuals;
    public IHeroStorage? _hero;
    public IZorodeTemplatesProvider? _templates;
    public Zorodes.Platform.Cloud.Reporting.ICrashReporter? _crashes;

    private readonly Subject<DialogStepInfo> _onDialogStepComplete = new();
    private readonly Subject<Unit> _onDialogueFinished = new();
    private CancellationTokenSource _lifetime = new();
    private bool _isInDialogue;
    private int _currentStep;
    private DialogueStep.ESide _oldSide;
    private DialogueStep? _previousStep;
    private bool _listening;
    private bool _started;

    public IObservable<DialogStepInfo> OnDialogStepComplete => _onDialogStepComplete.AsObservable();

    public IObservable<Unit> OnDialogueFinished => _onDialogueFinished.AsObservable();

    /// <summary>Every animation state the window asks for, in order; the sound and the tests follow it.</summary>
    public event Action<string>? StatePlayed;

    public bool IsInDialogue => _isInDialogue;

    public int CurrentStep => _currentStep;

    public int GetStepsCount() => data?.info?.steps.Count ?? 0;

    protected override void Start()
    {
        base.Start();
        if (_started) return;
        _started = true;
        _skipButton?.OnClickSet(Skip);
        if (_changeLanguageButton is not null)
        {
            _changeLanguageButton.OnClickSet(() => ChangeLanguage().Forget());
            _changeLanguageButton.gameObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The flag keeps repeated enabling from subscribing twice, which would handle each hero
        // update twice.
        if (_hero is not null && !_listening)
        {
            _hero.OnModelUpdated += OnHeroModelUpdated;
            _listening = true;
        }
    }

    protected override void OnDisable()
    {
        if (_hero is not null && _listening) _hero.OnModelUpdated -= OnHeroModelUpdated;
        _listening = false;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        _lifetime.Cancel();
        base.OnDestroy();
    }

    public override void OnShow()
    {
        // No open sound: the first line's entry is its own cue.
        if (_background is not null) _background.enabled = data?.enableBackground ?? true;
        // The index must be reset before Draw, which treats step 0 as the entry and plays a Show_
        // state without looking at the previous line.
        _currentStep = 0;
        _isInDialogue = true;
        if (_changeLanguageButton is not null) _changeLanguageButton.gameObject.SetActive(Game._config.IAmTester);
        Draw().Forget();
    }

    public override void OnHide()
    {
        base.OnHide();
        _isInDialogue = false;
        GameUI.inst?.DrawBottomPanel(true);
    }

    /// <summary>The back key reads on, like a tap: a dialogue has no other way out.</summary>
    public override bool OnBackKey()
    {
        if (!_isInDialogue) return false;
        Skip();
        return true;
    }

    /// <summary>Completes the line on screen and draws the next one.</summary>
    public void Skip()
    {
        // The step is reported before the index moves: a dialogue of three lines reports 0, 1 and
        // 2 of 3, and the third skip leaves index 3, which Draw takes as the end.
        _onDialogStepComplete.OnNext(new DialogStepInfo(_currentStep, GetStepsCount()));
        _currentStep++;
        Draw().Forget();
    }

    private async Task Draw()
    {
        // Both sides go blank first, so the old line is not left standing during the wait below or
        // beside the new speaker's.
        if (_dialogueLText is not null) _dialogueLText.text = "";
        if (_dialogueRText is not null) _dialogueRText.text = "";
        var steps = data?.info?.steps;
        if (steps is null || _currentStep >= steps.Count)
        {
            Finish();
            return;
        }
        var step = steps[_currentStep];
        if (step is null)
        {
            // A null step leaves the window open with blank text; the next skip moves past it.
            var line = "[DialogueWindow]: Error. Dialog step not found: " + data!.info!.dialogueID;
            Log.Error(line);
            _crashes?.Log(line);
            return;
        }
        var showState = step.side == DialogueStep.ESide.Right ? ShowDialoguePanelRightState : ShowDialoguePanelLeftState;
        // For example, lines by A on the left, then B and C on the right play Show_Left,
        // Character_Right, then Hide_Right and 0.4 seconds later Show_Right. A further line by C
        // plays nothing.
        if (_currentStep == 0) Play(showState);
        else if (step.side != _oldSide || _previousStep is null) AnimateCharacterChange(step.side);
        else if (step.characterID != _previousStep.characterID)
        {
            // Same side, new face: the old one leaves before the new one comes in.
            Play(HideStateOf(_previousStep.side));
            var drawn = _currentStep;
            try
            {
                await GameTask.Delay(OneSideCharacterAppearDelay, false, _lifetime.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            // A tap during the wait has already started a Draw for a newer line; going on would
            // bring this one's panel and text in over it.
            if (drawn != _currentStep || !_isInDialogue) return;
            Play(showState);
        }
        var label = step.side == DialogueStep.ESide.Right ? _dialogueRText : _dialogueLText;
        if (label is not null)
        {
            // The key is table plus text id, so "Dialogue/" and "intro" look up "Dialogue/intro".
            // Without a localization the bare id is shown.
            label.text = _localization?.Get((data!.dialogueTable ?? "") + step.textID) ?? step.textID;
            label.maxVisibleCharacters = label.text.Length;
        }
        // Not awaited, so a slow portrait does not hold back _previousStep, which the next skip
        // compares against.
        RenderCurrentCharacterData().Forget();
        _previousStep = step;
    }

    private void Finish()
    {
        Play(HideStateOf(_previousStep?.side ?? DialogueStep.ESide.None));
        Show(false);
        _oldSide = DialogueStep.ESide.None;
        // The callback runs before the observable, and the index goes back to 0 after both.
        var finished = data?.onFinished;
        finished?.Invoke();
        _onDialogueFinished.OnNext(Unit.Default);
        _currentStep = 0;
    }

    /// <summary>
    /// A line without a side has no hide state of its own and shares the right one.
    /// </summary>
    private static string HideStateOf(DialogueStep.ESide side) => side == DialogueStep.ESide.Left ? HideLeftDialogueState : HideRightDialogueState;

    public void AnimateCharacterChange(DialogueStep.ESide side)
    {
        // Step 0 is left out because Draw has already played its Show_ state; the side is still
        // recorded for the next line to compare with. When RenderCurrentCharacterData calls again
        // for the same line, the sides are equal and nothing replays.
        if (side != _oldSide && _currentStep != 0) Play(string.Format(CharacterStateFormat, side));
        _oldSide = side;
    }

    /// <summary>Names the current speaker and loads its portrait.</summary>
    public async Task RenderCurrentCharacterData()
    {
        if (CurrentStepData() is not { } step) return;
        var drawn = _currentStep;
        var isPlayer = IsPlayer(step.characterID);
        var name = isPlayer ? HeroName() : _localization?.Get(DialogueCharacterKey + step.characterID) ?? step.characterID;
        SetName(step, name);
        // A failed load leaves this null, and ShowPortrait then fades the image in with the
        // picture it already has.
        Sprite? sprite = null;
        try
        {
            sprite = isPlayer ? await HeroPortrait() : _visuals is null ? null : await _visuals.GetCharacterSprite(step.characterID);
        }
        catch (Exception e)
        {
            Log.Error("[DialogueWindow] Portrait of " + step.characterID + " failed: " + e.Message);
        }
        // The load may finish after a skip, a close or destruction; its portrait would then land
        // on the wrong line or on a dead window.
        if (drawn != _currentStep || !this.IsAlive() || !_isInDialogue) return;
        AnimateCharacterChange(step.side);
        switch (step.side)
        {
            case DialogueStep.ESide.Right:
                ShowPortrait(_rightCharacter, sprite);
                break;
            case DialogueStep.ESide.Left:
                ShowPortrait(_leftCharacter, sprite);
                break;
            default:
                Fade(_leftCharacter, 0f);
                Fade(_rightCharacter, 0f);
                break;
        }
    }

    /// <summary>The portrait animations call this once the panel is in: the speaking side's face shows and taps count.</summary>
    public void OnCharacterAnimEvent()
    {
        if (CurrentStepData() is not { } step) return;
        _rightCharacter?.gameObject.SetActive(step.side == DialogueStep.ESide.Right);
        _leftCharacter?.gameObject.SetActive(step.side == DialogueStep.ESide.Left);
        if (_rootGroup is not null) _rootGroup.blocksRaycasts = true;
    }

    /// <summary>Testers only: the next language in the list, then the line again in it.</summary>
    public async Task ChangeLanguage()
    {
        if (!Game._config.IAmTester || _localization is null) return;
        var languages = _localization.GetAllLanguages();
        if (languages.Length == 0) return;
        // A current language missing from the list gives -1, so the next is index 0; with three
        // languages, index 2 wraps to 0 as well.
        var index = Array.IndexOf(languages, _localization.CurrentLanguage);
        await _localization.SetLanguage(languages[(index + 1) % languages.Length]);
        // The dialogue may have closed while the language was being set. Draw repeats the same
        // step: past step 0 a fully drawn line is its own previous step, so no animation replays.
        if (_isInDialogue) await Draw();
    }

    private void OnHeroModelUpdated()
    {
        if (CurrentStepData() is not { } step || !IsPlayer(step.characterID)) return;
        SetName(step, HeroName());
        RefreshHeroPortrait(step).Forget();
    }

    private async Task RefreshHeroPortrait(DialogueStep step)
    {
        var sprite = await HeroPortrait();
        // The line may have changed during the load. If it is still up, just the picture is
        // swapped, with no fade or animation.
        if (CurrentStepData() != step || sprite is null) return;
        var image = step.side == DialogueStep.ESide.Right ? _rightCharacter : step.side == DialogueStep.ESide.Left ? _leftCharacter : null;
        if (image is not null) image.sprite = sprite;
    }

    private DialogueStep? CurrentStepData()
    {
        var steps = data?.info?.steps;
        return steps is null || _currentStep < 0 || _currentStep >= steps.Count ? null : steps[_currentStep];
    }

    private static bool IsPlayer(string? characterId) => characterId is PlayerId or HeroSpeakerId;

    /// <summary>Only the speaker's label shows a name; the other side's goes blank.</summary>
    private void SetName(DialogueStep step, string name)
    {
        // Without a right label, a right speaker's name falls to the left one and there is nothing
        // to blank. A line without a side uses the left label too.
        var right = step.side == DialogueStep.ESide.Right && _nameRText is not null;
        var label = right ? _nameRText : _nameLText;
        var other = right ? _nameLText : _nameRText;
        if (label is not null) label.text = name;
        if (other is not null) other.text = "";
    }

    private string HeroName() => _templates?.FindAnyZorodeTemplate(HeroTemplateId)?.localizedName ?? "";

    // The chosen leader speaks, whatever zorode the profile shows as its avatar; before a choice, the generic face.
    private async Task<Sprite?> HeroPortrait()
    {
        if (_visuals is null) return null;
        // A missing storage fails this pattern just as a negative id does, so both take the
        // generic face.
        if (_hero is not { HeroCharacter: >= 0 }) return await _visuals.GetCharacterSprite(HeroSpeakerId);
        var visual = await _visuals.GetHeroZorodeVisualData();
        return visual?.CardDrawerData.ZorodeSprite;
    }

    private static void ShowPortrait(Image? image, Sprite? sprite)
    {
        if (image is null) return;
        if (sprite is not null) image.sprite = sprite;
        image.gameObject.SetActive(true);
        Fade(image, 1f);
    }

    private static void Fade(Image? image, float alpha)
    {
        if (image is null) return;
        // Ends a fade still running on this image, found by the target set below, so two tweens do
        // not pull at one alpha. The new fade starts from the alpha reached.
        Tween.Kill(image);
        Tween.To(() => image.color.a, a => image.color = image.color.WithAlpha(a), alpha, PortraitFadeSeconds).SetTarget(image);
    }

    private void Play(string state)
    {
        // Start time 0 replays the clip from its beginning even if that state is already on.
        // StatePlayed fires without an active animator too, so listeners see the same sequence
        // either way.
        if (_animator is not null && _animator.isActiveAndEnabled) _animator.Play(state, 0, 0f);
        StatePlayed?.Invoke(state);
    }
}
