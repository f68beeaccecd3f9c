namespace FightEndWindow.Views;

/// <summary>The result popup's content after a decided fight; its show lasts until the window's labels are done.</summary>
public class FightEndSubview : LootSubview<FightEndVisual>
{
    public FightEndWindowView? _fightEndWindowView;

    public override Task BeforeShow(ResultViewData viewData, FightEndVisual? data)
    {
        if (data is not null) _fightEndWindowView?.Show(data.EndData);
        return Task.CompletedTask;
    }

    public override Task AfterShow(ResultViewData viewData, FightEndVisual? data) =>
        data is null || _fightEndWindowView is null ? Task.CompletedTask : _fightEndWindowView.PlayLevelRoutine(data.EndData, data.Rewards);

    public override Task BeforeHide()
    {
        _fightEndWindowView?.Hide();
        return Task.CompletedTask;
    }
}
