/*
 * Keeps what one lottery game needs to know and tells listeners when it changes. Initialize stores
 * the set-up, SelectTicket the pulled row and its number, and SetRewards the prize; the first two
 * raise their event, the last raises none. Clear undoes only the pull.
 */
namespace Lottery.Implementations;

/// <summary>The state of the current lottery game, shared by the game and its overlay.</summary>
public sealed class LotteryModel : IDisposable
{
    public List<LotteryTicketData> LotteryWeithedTickets { get; private set; } = new();
    public IReadOnlyList<int> WallpapersPool { get; private set; } = Array.Empty<int>();
    public string LoseText { get; private set; } = "";
    public string MinigameLanguage { get; private set; } = "English";
    public LotteryTicketData? SelectedTicketData { get; private set; }
    public int SelectedTicketNumber { get; private set; } = -1;
    public Rewards.Data.RewardContainer? Reward { get; private set; }

    public event Action? Initialized;
    public event Action? TicketSelected;

    public void Initialize(IReadOnlyList<int> wallpapers, string loseText, string minigameLanguage, List<LotteryTicketData> weightedItems)
    {
        WallpapersPool = wallpapers;
        LoseText = loseText ?? "";
        MinigameLanguage = minigameLanguage ?? "English";
        LotteryWeithedTickets = weightedItems ?? new();
        // Raised last, because LotteryUIController reads LotteryWeithedTickets in its handler to
        // compute the odds.
        Initialized?.Invoke();
    }

    public void SelectTicket(LotteryTicketData ticketData, int ticketNumber)
    {
        SelectedTicketData = ticketData;
        SelectedTicketNumber = ticketNumber;
        TicketSelected?.Invoke();
    }

    public void SetRewards(Rewards.Data.RewardContainer? reward) => Reward = reward;

    /// <summary>
    /// The rows, wallpapers and texts stay until the next Initialize, and no event tells listeners
    /// of the reset.
    /// </summary>
    public void Clear()
    {
        SelectedTicketData = null;
        Reward = null;
        SelectedTicketNumber = -1;
    }

    public void Dispose()
    {
        TicketSelected = null;
        Initialized = null;
    }
}
