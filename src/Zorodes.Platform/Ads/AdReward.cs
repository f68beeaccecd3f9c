/*
 * Names the reward and amount handed to RewardReceived listeners.
 */
namespace Zorodes.Platform.Ads;

public sealed record AdReward(string Label, int Amount);
