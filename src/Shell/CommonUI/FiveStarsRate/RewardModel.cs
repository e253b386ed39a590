namespace NUVAK.MODULE.FiveStarsRate;

/// <summary>The host's word on the rate-for-reward offer: whether to make it, and how long its close button hides.</summary>
public sealed record RewardModel(bool ifButtShow = false, int buttCloseCountdown = 0);
