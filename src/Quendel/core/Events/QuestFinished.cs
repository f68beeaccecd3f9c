/// <summary>A quest's goal was reached (it waits to be claimed), and again when its reward was claimed.</summary>
public sealed class QuestFinished : AppEvent
{
    public Quest quest = null!;

    public QuestFinished() { }

    public QuestFinished(Quest quest) => this.quest = quest;
}
