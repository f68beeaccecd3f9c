/*
 * Turns a reward record into cards of one zorode id and hands them to ZorodesController as a
 * single batch. The constructor parses the id and draws the count, so both are fixed before Add
 * runs. Add looks up a template per card, and grants nothing when the id, the templates or the
 * controller are missing.
 */
namespace Rewards.Implementations.Behaviours;

/// <summary>Zorode cards of one id, level 1 and rank 1; quest-line details are reported as Quest.</summary>
public sealed class ConcreteZorodeRewardBehavior : IRewardBehaviour
{
    private readonly IZorodeTemplatesProvider? _templates;
    private readonly int? _zorodeId;
    private readonly int _count;
    private readonly EMechanicDetail _mechanicDetail;
    private readonly string _objectId;

    public ConcreteZorodeRewardBehavior(RewardContainer reward, IZorodeTemplatesProvider? templates, EMechanicDetail mechanicDetail, string? objectId)
    {
        _templates = templates;
        var first = reward.Payload is { Count: > 0 } payload ? payload[0] : null;
        // Only the first payload entry counts: "12" gives 12, while "abc" or an absent payload
        // gives null.
        _zorodeId = int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : null;
        _count = RewardAmount.Draw(reward);
        _mechanicDetail = mechanicDetail;
        _objectId = objectId ?? "";
        if (_zorodeId is null) Log.Error($"[ConcreteZorodeRewardBehavior] Reward {reward.Id} names no zorode id ('{first}'); nothing is granted");
    }

    public void Add()
    {
        // The constructor has already logged the unusable id.
        if (_zorodeId is not { } id) return;
        var cards = new List<ZorodeCard>();
        for (var i = 0; i < _count; i++)
        {
            // A failed lookup costs only its own card, so a count of 3 without a template logs
            // three warnings and leaves the list empty.
            var template = _templates?.FindAnyZorodeTemplate(id);
            if (template is null)
            {
                Log.Warning("No available zorodes to generate a card!");
                continue;
            }
            // The id is taken from the template found, not from the one requested.
            cards.Add(new ZorodeCard { ID = template.zorodeID, level = 1, rank = 1, isEnemy = false });
        }
        // Also reached with a count of zero or less, when the loop never runs.
        if (cards.Count == 0) return;
        var controller = ZorodesController.Instance;
        if (controller is null)
        {
            Log.Error($"[ConcreteZorodeRewardBehavior] No zorodes controller; {cards.Count} cards of {id} are not granted");
            return;
        }
        controller.AddZorodeCards(cards, MapDetail(_mechanicDetail), _objectId);
    }

    /// <summary>The quest lines' details are one analytics detail, Quest.</summary>
    public static EMechanicDetail MapDetail(EMechanicDetail detail) =>
        detail is EMechanicDetail.Side or EMechanicDetail.Main or EMechanicDetail.Advanced or EMechanicDetail.Business ? EMechanicDetail.Quest : detail;
}
