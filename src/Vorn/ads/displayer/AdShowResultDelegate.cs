namespace Vorn;

/// <summary>Is told, once, how a display ended.</summary>
public delegate void AdShowResultDelegate(bool isShowSuccess, bool isRewardSuccess, bool isClickAd, string? rewardID);
