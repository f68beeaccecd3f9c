namespace Lottery.Interfaces;

/// <summary>The LotteryCards rows, read once per start of the program.</summary>
public interface ILotteryDataProvider : IDataInitializable
{
    /// <summary>A new list of every row, in table order.</summary>
    List<LotteryTicketData> GetAllTickets();

    /// <summary>The reward id of the row with this id; empty when the row is a loss or unknown.</summary>
    string GetRewardId(int ticketId);
}
