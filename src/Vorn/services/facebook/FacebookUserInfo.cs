namespace Vorn;

/// <summary>A Facebook user.</summary>
public sealed class FacebookUserInfo : UserInfoBase;
