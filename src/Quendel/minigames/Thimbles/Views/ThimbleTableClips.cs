/*
 * Builds two animator controllers whose clips animate named float channels, and binds those
 * channels to a ThimbleTableRig. Firing a trigger takes an any-state transition, with an int or
 * bool parameter choosing the outcome; the state's clip then samples its channel functions and the
 * bindings write the numbers into the rig, which places the objects in LateUpdate.
 * CreateBidController belongs with BindBid and CreateFreeController with BindFree, because clips
 * and bindings meet only through channel names. State and parameter names are a contract too:
 * ThimbleTableMoves.WaitForAnimation waits for a state by name with no time limit.
 */
namespace Thimbles_MiniGame.Views;

/// <summary>
/// The two tables' animator controllers, built in code with every state and parameter the scenes wait for, so no
/// wait can hang. Each clip drives every channel of its table, so a new game never starts from the last reveal's pose.
/// </summary>
public static class ThimbleTableClips
{
    /// <summary>
    /// Thimbles count from 1 in trigger and state names, while the lift channels and the rig's
    /// arrays count from 0.
    /// </summary>
    public const string SelectCapTrigger = "select_cap_{0}";
    public const string WinState = "select_{0}_win";
    public const string WinSideState = "select_{0}_win_side";
    public const string LoseState = "show_{0}_lose";
    /// <summary>
    /// The first number is the thimble from 1 and the second the reward slot from 0, so win_2_0
    /// lifts lift1 and shows reward0.
    /// </summary>
    public const string FreeWinState = "win_{0}_{1}";
    public const string IdleState = "Idle";
    public const string ReadyState = "Ready";
    public const float Lifted = 1.3f;

    /// <summary>
    /// Clip adds tracks only for the names listed here, so a track given under another name is
    /// dropped without an error. A new channel needs an entry here and a binding in BindBid.
    /// </summary>
    public static readonly string[] BidChannels = ["lift0", "lift1", "lift2", "liftTapped", "liftBall", "ball", "bet", "reward", "rewardSide"];
    public static readonly string[] FreeChannels = ["lift0", "lift1", "lift2", "rewards", "reward0", "reward1", "reward2"];

    public static AnimatorController CreateBidController()
    {
        var c = new AnimatorController("ThimblesBid");
        c.AddTrigger("place_a_bet").AddTrigger("ready_to_select").AddInt("ball_in_cap", 2).AddBool(ThimbleGameView3D.SideRewardFallParameter);
        for (var n = 1; n <= 3; n++) c.AddTrigger(string.Format(SelectCapTrigger, n));
        c.AddState(IdleState);
        // The thimbles drop from 2.5 and land one after another: the third at 0.5, the second at
        // 0.6, the first at 0.7 as the clip ends.
        c.AddState(ThimbleGameView3D.IntroState, Clip(ThimbleGameView3D.IntroState, 0.7f, BidChannels,
            ("lift0", Keys((0f, 2.5f), (0.7f, 0f))), ("lift1", Keys((0f, 2.5f), (0.6f, 0f))), ("lift2", Keys((0f, 2.5f), (0.5f, 0f)))));
        // The bet fades in first, then liftBall raises whichever thimble the rig says holds the
        // ball. The 0.01 wide key pairs act as switches, since the rig shows the ball above 0.5:
        // it appears at about 0.345, before the lift starts, and goes at about 1.305, just before
        // the thimble is down at 1.35.
        var placeBet = c.AddState(ThimbleGameView3D.PlaceBetState, Clip(ThimbleGameView3D.PlaceBetState, 1.4f, BidChannels,
            ("bet", Keys((0f, 0f), (0.35f, 1f))),
            ("liftBall", Keys((0.35f, 0f), (0.6f, Lifted), (1.05f, Lifted), (1.35f, 0f))),
            ("ball", Keys((0.34f, 0f), (0.35f, 1f), (1.3f, 1f), (1.31f, 0f)))));
        c.AddAnyStateTransition(placeBet).When("place_a_bet");
        var ready = c.AddState(ReadyState);
        c.AddAnyStateTransition(ready).When("ready_to_select");
        for (var n = 1; n <= 3; n++)
        {
            var lift = "lift" + (n - 1);
            // The rig doubles the reward value for its alpha, so the winnings are fully opaque at
            // 0.7, halfway through their rise. The side variant differs only in driving
            // rewardSide, which makes the rig use its other path.
            var win = c.AddState(string.Format(WinState, n), Clip(string.Format(WinState, n), 1.3f, BidChannels, ("bet", Keys((0f, 1f))),
                (lift, Keys((0f, 0f), (0.35f, Lifted))), ("ball", Keys((0f, 1f))), ("reward", Keys((0.3f, 0f), (1.1f, 1f)))));
            var side = c.AddState(string.Format(WinSideState, n), Clip(string.Format(WinSideState, n), 1.3f, BidChannels, ("bet", Keys((0f, 1f))),
                (lift, Keys((0f, 0f), (0.35f, Lifted))), ("ball", Keys((0f, 1f))), ("rewardSide", Keys((0.3f, 0f), (1.1f, 1f)))));
            // Here n is the thimble with the ball, not the tapped one. The rig applies liftTapped
            // to the tapped thimble, so one clip serves both wrong taps: that thimble is up at
            // 0.35, and the right one starts to rise at 0.6 as the ball appears.
            var lose = c.AddState(string.Format(LoseState, n), Clip(string.Format(LoseState, n), 1.5f, BidChannels, ("bet", Keys((0f, 1f))),
                ("liftTapped", Keys((0f, 0f), (0.35f, Lifted))), (lift, Keys((0.6f, 0f), (0.95f, Lifted))), ("ball", Keys((0.6f, 0f), (0.61f, 1f)))));
            // With the ball under 2, a tap on 2 leads to one of the two win states, split by the
            // side-fall flag so that just one matches, while taps on 1 and 3 both lead to
            // show_2_lose.
            for (var tapped = 1; tapped <= 3; tapped++)
            {
                var trigger = string.Format(SelectCapTrigger, tapped);
                if (tapped == n)
                {
                    c.AddAnyStateTransition(win).When(trigger).WhenEquals("ball_in_cap", n).WhenNot(ThimbleGameView3D.SideRewardFallParameter);
                    c.AddAnyStateTransition(side).When(trigger).WhenEquals("ball_in_cap", n).When(ThimbleGameView3D.SideRewardFallParameter);
                }
                else c.AddAnyStateTransition(lose).When(trigger).WhenEquals("ball_in_cap", n);
            }
        }
        return c;
    }

    public static AnimatorController CreateFreeController()
    {
        var c = new AnimatorController("ThimblesFree");
        c.AddTrigger(ThimbleNoBidView3D.ShowIntroTrigger).AddTrigger(ThimbleNoBidView3D.ReadyToSelectTrigger).AddInt(ThimbleNoBidView3D.ChosenRewardParameter);
        for (var n = 1; n <= 3; n++) c.AddTrigger(string.Format(SelectCapTrigger, n));
        // A single key gives a constant, so the thimbles hang at 2.5, the height the intro starts
        // from.
        c.AddState(IdleState, Clip(IdleState, 0.1f, FreeChannels, ("lift0", Keys((0f, 2.5f))), ("lift1", Keys((0f, 2.5f))), ("lift2", Keys((0f, 2.5f)))));
        // The rewards stay visible until 1.5, after the thimbles have landed at 1.4, so the
        // pictures vanish only once covered.
        var intro = c.AddState(ThimbleNoBidView3D.IntroEndState, Clip(ThimbleNoBidView3D.IntroEndState, 1.8f, FreeChannels,
            ("rewards", Keys((0f, 0f), (0.3f, 1f), (1.5f, 1f), (1.51f, 0f))),
            ("lift0", Keys((0f, 2.5f), (0.9f, 2.5f), (1.4f, 0f))), ("lift1", Keys((0f, 2.5f), (0.9f, 2.5f), (1.4f, 0f))), ("lift2", Keys((0f, 2.5f), (0.9f, 2.5f), (1.4f, 0f)))));
        c.AddAnyStateTransition(intro).When(ThimbleNoBidView3D.ShowIntroTrigger);
        var ready = c.AddState(ReadyState);
        c.AddAnyStateTransition(ready).When(ThimbleNoBidView3D.ReadyToSelectTrigger);
        // There is no losing state here: the tap picks which thimble lifts and the chosen-reward
        // parameter picks the picture, giving nine states for three thimbles and three slots.
        for (var n = 1; n <= 3; n++)
        for (var slot = 0; slot < 3; slot++)
        {
            var name = string.Format(FreeWinState, n, slot);
            var win = c.AddState(name, Clip(name, 1.3f, FreeChannels, ("lift" + (n - 1), Keys((0f, 0f), (0.4f, Lifted))), ("reward" + slot, Keys((0f, 1f)))));
            c.AddAnyStateTransition(win).When(string.Format(SelectCapTrigger, n)).WhenEquals(ThimbleNoBidView3D.ChosenRewardParameter, slot);
        }
        return c;
    }

    /// <summary>A clip driving every channel: the given ones by their keys, the rest held at 0.</summary>
    private static AnimationClip Clip(string name, float length, string[] channels, params (string channel, Func<float, float> sample)[] tracks)
    {
        var clip = AnimationClip.Create(name, length);
        foreach (var channel in channels)
        {
            // When no track matches, FirstOrDefault gives a default tuple with a null sample,
            // which becomes the constant 0. If a channel is given twice, the first one counts.
            var found = tracks.FirstOrDefault(t => t.channel == channel).sample ?? (static _ => 0f);
            clip.AddTrack(new FloatTrack(channel, found));
        }
        return clip;
    }

    /// <summary>Straight lines between (time, value) keys, held flat before the first and after the last.</summary>
    public static Func<float, float> Keys(params (float t, float v)[] keys) => t =>
    {
        // Keys must be in ascending time order and hold at least one entry; an empty list fails
        // when first sampled, not when the clip is built.
        if (t <= keys[0].t) return keys[0].v;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].t) continue;
            var (t0, v0) = keys[i - 1];
            var (t1, v1) = keys[i];
            // For keys (0.35, 0) and (0.6, 1.3), time 0.475 is halfway and gives 0.65.
            return t1 > t0 ? v0 + (v1 - v0) * (t - t0) / (t1 - t0) : v1;
        }
        return keys[^1].v;
    };

    /// <summary>Connects each channel name to the rig's field.</summary>
    public static void BindBid(Animator animator, ThimbleTableRig rig)
    {
        for (var i = 0; i < 3; i++)
        {
            // The lambda runs later and would otherwise share the loop variable, which ends at 3
            // and is outside the rig's arrays.
            var k = i;
            animator.BindFloat("lift" + i, v => rig.Lift[k] = v);
        }
        animator.BindFloat("liftTapped", v => rig.LiftTapped = v);
        animator.BindFloat("liftBall", v => rig.LiftBall = v);
        animator.BindFloat("ball", v => rig.Ball = v);
        animator.BindFloat("bet", v => rig.Bet = v);
        animator.BindFloat("reward", v => rig.Reward = v);
        animator.BindFloat("rewardSide", v => rig.RewardSide = v);
    }

    public static void BindFree(Animator animator, ThimbleTableRig rig)
    {
        for (var i = 0; i < 3; i++)
        {
            var k = i;
            animator.BindFloat("lift" + i, v => rig.Lift[k] = v);
            animator.BindFloat("reward" + i, v => rig.RewardShown[k] = v);
        }
        animator.BindFloat("rewards", v => rig.AllRewards = v);
    }
}
