namespace Hero.Installers;

/// <summary>Authority, the hero and its zorodes, ads and the economy; a new player chooses a leader and gets its card.</summary>
public sealed class HeroAndEconomyBootStep(SceneManagement.Implementations.BoardScene? scene, IHeroStorage? heroStorage, IBoardHud hud,
    IPlayerExperienceController? experience, IDistrictsStorage? districts, Monetization.Ads.AdManager? ads)
    : BootStep(Id, BootStage.PostLoad, DistrictAssetsBootStep.Id)
{
    public const string Id = "hero and economy";

    private bool _authorityInitialised;

    public override async Task<bool> Run(Game board, CancellationToken ct)
    {
        if (!_authorityInitialised && Authority.Implementations.AuthorityController.HasInstance)
        {
            Authority.Implementations.AuthorityController.Instance!.Init();
            _authorityInitialised = true;
        }
        if (HeroController.HasInstance) HeroController.Instance!.Init();
        ads?.Init();
        Component<Economy>(board).Init();
        board.hero ??= scene?.Hero;
        // The hero's skins come through the skin cache once the zorode templates are read.
        if (ZorodeCore.Implementations.ZorodeManager.HasInstance) await ZorodeCore.Implementations.ZorodeManager.inst!.Init();

        if (heroStorage is { HeroCharacter: -1 })
        {
            hud.ShowCharacterScreen();
            GrantHeroCard();
        }
        else board.hero?.Init();

        Economy.Refresh();
        experience?.AddExperience(0);
        Log.Info("[Game] PostLoad: hero and economy initialised");
        return true;
    }

    /// <summary>The hero's own card on the first start, then the district's start snapshot that includes it.</summary>
    private void GrantHeroCard()
    {
        var zorodes = ZorodeCards.Implementations.ZorodesStorage.Instance;
        // A player who quit before choosing a leader starts here again; the card is granted once.
        if (zorodes is null || zorodes.HasZorodeCard(Game.HeroZorodeId)) return;
        if (!Rewards.Implementations.RewardController.HasInstance)
        {
            Log.Error("[Game] No reward service; the hero card is not granted");
            return;
        }
        Rewards.Implementations.RewardController.Instance!.Claim(Rewards.Implementations.ItemRewardFactory.CreateConcreteZorode(Game.HeroZorodeId, 1),
            new CurrencyOpArgs { MechanicName = EMechanicName.ZorodeAdd, MechanicDetail = EMechanicDetail.StartBalance }, null, silent: true);
        zorodes.SaveDistrictStartZorodeCards(districts?.DistrictIndex ?? 0);
    }
}
