namespace Orvanta.Ad;

/// <summary>What an advertising network is told about the video that is wanted.</summary>
public sealed record AdSlot(
    string CodeId, bool SupportsDeepLink, bool Vertical, string UserId, string RewardName, int RewardAmount, string MediaExtra);
