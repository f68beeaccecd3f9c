namespace Lottery.Views;

/// <summary>Records how the wheel was laid out (how many tickets, their spacing); nothing reads it while playing.</summary>
public class LotterySelectionCustomizer : MonoBehaviour
{
    public int _ticketsAmount = 9;
    public float _heightOffset = 0.002f;
    public float _spacingMultiplier = 1f;
    public SelectableTicketView? _ticketTemplate;
    public Transform? _parent;
}
