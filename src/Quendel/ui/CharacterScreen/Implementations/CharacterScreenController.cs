namespace CharacterScreen.Implementations;

/// <summary>
/// Hands the overlay a factory for the character screen, so it is built only when a new game needs it, and stores the
/// character chosen there.
/// </summary>
public sealed class CharacterScreenController : ICharacterScreenController
{
    private readonly ILocalization _localization;
    private readonly IHeroStorage? _heroStorage;
    private readonly IZorodeLocalizationProvider _texts;

    public CharacterScreenController(OverlayUI overlay, ILocalization localization, IZorodeLocalizationProvider texts,
        [InjectOptional] IHeroStorage? heroStorage = null)
    {
        _localization = localization;
        _texts = texts;
        _heroStorage = heroStorage;
        overlay.CharacterScreenFactory = Build;
    }

    public Views.CharacterScreen Build()
    {
        var screen = OverlayScreenFactory.Create(() => CharacterScreenBuilder.Create(_localization.Get(CharacterScreenBuilder.ConfirmKey)));
        screen.Setup(_heroStorage, _texts, controller: this);
        return screen;
    }

    public bool ChooseCharacter(int id)
    {
        if (_heroStorage is null)
        {
            Log.Warning("[CharacterScreenController] No hero profile; the choice is not stored");
            return false;
        }
        // The zorode manager hears the change and puts the chosen hero on the board.
        _heroStorage.SetHeroCharacter(id);
        _heroStorage.SetHeroName(_texts.GetHeroNameLocalizedById(id));
        return true;
    }
}
