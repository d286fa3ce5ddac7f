/*
 * Passes five upgrade levels straight to and from Preferences and, separately, keeps one login
 * result in memory. UserDataManager caches no level, so a read after a write, even one made under
 * the same key elsewhere, gets the stored value. The two classes do not use each other.
 */
namespace Reefside.Game;

/// <summary>Upgrade levels under keys of their own, apart from the profile's. The game no longer reads them.</summary>
public sealed class UserDataManager
{
    /// <summary>
    /// The level reported while a key has nothing stored; reading does not write it.
    /// </summary>
    const int FirstLevel = 1;

    static UserDataManager? instance;

    public static UserDataManager Instance => instance ??= new UserDataManager();

    public int GetIntData(string key, int def) => Preferences.GetInt(key, def);

    public void SetIntData(string key, int val) => Preferences.SetInt(key, val);

    public int GetCapacityLevel() => GetIntData("CapacityLevel", FirstLevel);
    /// <summary>
    /// The key differs from the profile's "SpeedLev", so the two levels do not affect each other.
    /// </summary>
    public int GetSpeedLevel() => GetIntData("SpeedLevel", FirstLevel);
    public int GetDiveStyleLevel() => GetIntData("DiveStyleLevel", FirstLevel);
    public int GetVipSequenceLevel() => GetIntData("VipSequenceLevel", FirstLevel);
    public int GetVipBonusLevel() => GetIntData("VipBonusLevel", FirstLevel);

    public void SetCapacityLevel(int val) => SetIntData("CapacityLevel", val);
    public void SetSpeedLevel(int val) => SetIntData("SpeedLevel", val);
    public void SetDiveStyleLevel(int val) => SetIntData("DiveStyleLevel", val);
    public void SetVipSequenceLevel(int val) => SetIntData("VipSequenceLevel", val);
    public void SetVipBonusLevel(int val) => SetIntData("VipBonusLevel", val);
}

/// <summary>Holds the platform's login result.</summary>
public sealed class SdkManager : BaseManagerBehaviour<SdkManager>
{
    /// <summary>
    /// Null until a login result is assigned, as InitData loads nothing.
    /// </summary>
    public SdkLoginResult? sdkresult;

    public override void InitData()
    {
    }
}
