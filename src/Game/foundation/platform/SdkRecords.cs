/*
 * Carries purchase, role and login data between the game and the bridge, with no checks in the
 * setters. RoleFields and TimeFields list parts of SdkExtraGameData as key and value pairs; each
 * bridge's encodeGameData adds server and money fields and passes them all to SdkJson.
 */
namespace Reefside.Game;

/// <summary>A purchase request.</summary>
public sealed class SdkPayParams
{
    /// <summary>
    /// Holds the advertisement placement instead when the object is passed to RepairOrder.
    /// </summary>
    public string? productId { get; set; }
    public string? productName { get; set; }
    public string? productDesc { get; set; }
    /// <summary>
    /// Text, so it is written to the JSON in quotes, unlike buyNum and coinNum.
    /// </summary>
    public string? price { get; set; }
    public int buyNum { get; set; }
    public int coinNum { get; set; }
    public string? serverId { get; set; }
    public string? serverName { get; set; }
    public string? Account { get; set; }
    public string? roleId { get; set; }
    public string? roleName { get; set; }
    public int roleLevel { get; set; }
    public string? vip { get; set; }
    public string? orderID { get; set; }
    public string? extension { get; set; }
    public string? notifyURL { get; set; }
}

/// <summary>Role and game data for the publisher's framework.</summary>
public sealed class SdkExtraGameData
{
    /// <summary>
    /// Public constants are compiled into the assemblies that use them, so those must be rebuilt
    /// when a value changes.
    /// </summary>
    public const int TYPE_CREATE_ROLE = 1;
    public const int TYPE_LEVEL_UP = 2;
    public const int TYPE_TUTORIAL_DONE = 3;
    public const int TYPE_THIRD_DAY_LOGIN = 4;
    public const int TYPE_FIRST_PAYMENT = 5;
    public const int TYPE_LOGIN = 6;
    public const int TYPE_ENTER_GAME = 7;
    public const int View_MemCenter = 10;
    public const int View_Notice = 11;
    public const int View_AdsWall = 12;
    public const int View_Author = 13;
    public const int View_Conversation = 14;
    public const int View_Cafe = 15;
    public const int View_Sharefb = 16;
    public const int View_Sharekakao = 17;

    public string? which { get; set; }
    public string? money { get; set; }
    public int dataType { get; set; }
    public string? roleID { get; set; }
    public string? roleName { get; set; }
    public string? roleLevel { get; set; }
    public string? vipLevel { get; set; }
    /// <summary>
    /// A number here but text in SdkPayParams, so the JSON has it without quotes in role data and
    /// with quotes in a purchase.
    /// </summary>
    public int serverID { get; set; }
    public string? serverName { get; set; }
    public int moneyNum { get; set; }
    public string? roleCreateTime { get; set; }
    public string? roleLevelUpTime { get; set; }

    /// <summary>
    /// The order here is the order in the JSON. The keys are literals, so renaming a property
    /// leaves the output unchanged.
    /// </summary>
    internal (string Key, object? Value)[] RoleFields() =>
        [("which", which), ("money", money), ("dataType", dataType), ("roleID", roleID), ("roleName", roleName), ("roleLevel", roleLevel)];

    /// <summary>
    /// Separate from RoleFields because the encoders put the times last, and SDKInterfaceAndroid
    /// filters out empty ones.
    /// </summary>
    internal (string Key, object? Value)[] TimeFields() => [("roleCreateTime", roleCreateTime), ("roleLevelUpTime", roleLevelUpTime)];
}

/// <summary>
/// A new instance reads as a failed login: isSuc is false and the texts are null until they are
/// set.
/// </summary>
public sealed class SdkLoginResult
{
    public bool isSuc { get; set; }
    public bool isSwitchAccount { get; set; }
    public string? userID { get; set; }
    public string? sdkUserID { get; set; }
    public string? username { get; set; }
    public string? sdkUsername { get; set; }
    public string? token { get; set; }
    public string? sign { get; set; }
    public string? timestamp { get; set; }
    public int channelId { get; set; }
    public string? extension { get; set; }
}
