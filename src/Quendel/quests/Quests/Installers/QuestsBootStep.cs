namespace Quests.Installers;

/// <summary>The products, then the achievements, the daily tasks, the quests and the review goals, each listening for the next.</summary>
public sealed class QuestsBootStep(ProductsManager? products, DiContainer? container, SceneManagement.Implementations.BoardScene? scene, IDistrictsStorage? districts)
    : SyncBootStep(Id, BootStage.PostLoad, EffectsBootStep.Id)
{
    public const string Id = "quests";

    protected override void Run(Game board)
    {
        products?.Init();
        // Achievements before the quests: a quest completed at start-up must find them listening.
        Achievements.Implementations.AchievementManager.StartOn(board.gameObject, container);
        // The daily tasks after the achievements and before the quests.
        board.dailyManager = Dailies.Implementations.DailyManager.StartOn(board.gameObject, container);
        Quests.Implementations.QuestManager.StartOn(board.gameObject, districts?.DistrictIndex ?? 0, container);
        // The review goals listen from here on, once the quests that can complete them have started.
        board.ingameReviewManager = RateUs.Implementations.IngameReviewManager.StartOn(board.gameObject, container);
        board.globalMapManager ??= scene?.GlobalMap;
        board.globalMapManager?.Init();
        Log.Info("[Game] PostLoad: UI initialised");
    }
}
