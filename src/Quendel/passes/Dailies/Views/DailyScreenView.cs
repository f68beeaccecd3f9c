/// <summary>The goal card for a daily or weekly task: the task's goal picture and the tester's complete command.</summary>
public class DailyScreenView : QuestScreenView
{
    protected override async Task SetImage(ScreenWithRewardsData data)
    {
        var database = await DailyImagesDBLoader.LoadAsync();
        if (cardImage is null) return;
        var sprite = database?.GetSprite(data.image);
        cardImage.sprite = sprite;
        cardImage.enabled = sprite is not null;
    }

    protected override void CompleteForTester(string id) => DailiesCheats.Cmd_DailiesComplete(id);
}
