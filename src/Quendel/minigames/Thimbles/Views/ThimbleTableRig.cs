namespace Thimbles_MiniGame.Views;

/// <summary>
/// Turns the table's animated channels into the scene: how high each thimble is lifted, whether the ball and the
/// pictures show and where the winnings rise. The animations drive numbers; this places the objects once a frame.
/// </summary>
public class ThimbleTableRig : MonoBehaviour
{
    public const float BallRadius = 0.22f;

    public List<ThimbleView> _thimbles = new();
    public GameObject? _ball;
    public SpriteRenderer? _bet;
    public SpriteRenderer? _reward;
    public List<SpriteRenderer> _rewards = new();

    /// <summary>The thimble the ball lies under, and the one the player tapped.</summary>
    public Func<int> BallThimble = static () => -1;
    public Func<int> TappedThimble = static () => -1;

    public readonly float[] Lift = new float[3];
    public float LiftTapped;
    public float LiftBall;
    public float Ball;
    public float Bet;
    public float Reward;
    public float RewardSide;
    public float AllRewards;
    public readonly float[] RewardShown = new float[3];

    protected override void LateUpdate() => Apply();

    public void Apply()
    {
        var tapped = TappedThimble();
        var ball = BallThimble();
        for (var i = 0; i < _thimbles.Count; i++)
        {
            var h = i < Lift.Length ? Lift[i] : 0f;
            if (i == tapped) h = MathF.Max(h, LiftTapped);
            if (i == ball) h = MathF.Max(h, LiftBall);
            if (_thimbles[i]._shape is { } shape) shape.localPosition = new Vector3(0f, h, 0f);
        }
        if (_ball is not null)
        {
            var show = Ball > 0.5f && ball >= 0 && ball < _thimbles.Count;
            if (_ball.activeSelf != show) _ball.SetActive(show);
            if (show) _ball.transform.localPosition = _thimbles[ball].transform.localPosition with { Y = BallRadius };
        }
        if (_bet is not null)
        {
            var k = Math.Clamp(Bet, 0f, 1f);
            _bet.color = _bet.color with { a = k };
        }
        if (_reward is not null) PlaceReward(_reward, ball);
        for (var k = 0; k < _rewards.Count; k++)
        {
            var shown = MathF.Max(AllRewards, k < RewardShown.Length ? RewardShown[k] : 0f);
            _rewards[k].color = _rewards[k].color with { a = Math.Clamp(shown, 0f, 1f) };
        }
    }

    // The winnings rise out of the winning thimble, or drop in from the side and land beside it.
    private void PlaceReward(SpriteRenderer reward, int ball)
    {
        var shown = MathF.Max(Reward, RewardSide);
        reward.color = reward.color with { a = Math.Clamp(shown * 2f, 0f, 1f) };
        if (ball < 0 || ball >= _thimbles.Count || shown <= 0f) return;
        var at = _thimbles[ball].transform.localPosition;
        reward.transform.localPosition = RewardSide > Reward
            ? at + new Vector3(1.4f * (1f - RewardSide), 2.2f - 1.2f * RewardSide, -0.6f)
            : at + new Vector3(0f, 0.5f + 1.8f * Reward, -0.6f);
    }
}
