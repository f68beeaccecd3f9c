namespace HUD.Views;

/// <summary>The chosen hero's portrait in the HUD's profile button.</summary>
public sealed class HudAvatarDrawer
{
    public MButton_Click? profileButton;
    public Image? profileImage;
    public HeroSelectDrawer? avatarDrawer;
    public GameObject? profilePremiumFade;
    public Sprite? premiumProfileBackground;

    private IHeroStorage? _heroStorage;
    private Action<int>? _onHeroCharacterChanged;

    /// <summary>The chosen hero's portrait in the profile button; nothing before a character is chosen.</summary>
    public void Draw()
    {
        if (_heroStorage is not { } heroes || heroes.HeroCharacter == -1) return;
        // A chosen zorode avatar shows its card portrait; the hero's own avatar shows the chosen leader.
        if (heroes.HeroAvatar >= 0 && ItemVisuals.Implementations.ZorodeVisualProvider.Instance is { } visuals)
        {
            DrawCard(visuals, heroes.HeroAvatar).Forget();
            return;
        }
        var skin = ZorodeManager.HasInstance ? ZorodeManager.inst!.GetHeroZorodeSO(heroes.HeroCharacter) : null;
        if (profileImage is not null)
        {
            // A skin without a portrait leaves the image empty rather than showing another hero.
            if (skin?.Icon is null) profileImage.sprite = null;
            else if (avatarDrawer is not null) avatarDrawer.Draw(skin);
            else profileImage.sprite = skin.Icon;
            profileImage.enabled = profileImage.sprite is not null;
        }
        if (profileButton?.buttonFaceImage is { } frame && premiumProfileBackground is not null) frame.sprite = premiumProfileBackground;
        profilePremiumFade?.SetActive(true);
    }

    private async Task DrawCard(ItemVisuals.Interfaces.IZorodeVisualProvider visuals, int id)
    {
        var visual = await visuals.GetConcreteZorodeVisualData(id);
        if (profileImage is not null)
        {
            profileImage.sprite = visual?.CardDrawerData.ZorodeSprite;
            profileImage.enabled = profileImage.sprite is not null;
        }
        if (profileButton?.buttonFaceImage is { } frame && premiumProfileBackground is not null) frame.sprite = premiumProfileBackground;
        profilePremiumFade?.SetActive(true);
    }

    public void Subscribe()
    {
        _onHeroCharacterChanged ??= _ => Draw();
        _heroStorage = HeroStorage.Instance;
        if (_heroStorage is not null)
        {
            _heroStorage.OnHeroCharacterChanged += _onHeroCharacterChanged;
            _heroStorage.OnHeroAvatarChanged += _onHeroCharacterChanged;
        }
    }

    public void Unsubscribe()
    {
        if (_heroStorage is not null)
        {
            _heroStorage.OnHeroCharacterChanged -= _onHeroCharacterChanged;
            _heroStorage.OnHeroAvatarChanged -= _onHeroCharacterChanged;
        }
        _heroStorage = null;
    }
}
