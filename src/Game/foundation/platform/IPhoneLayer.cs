namespace Reefside.Game;

/// <summary>What the host provides of the phone. Calls return at once; replies are sent later, by name, to the object "platcallback".</summary>
public interface IPhoneLayer
{
    /// <summary>Calls the application's activity, which hosts login, advertisements and payments.</summary>
    object? CallActivity(string method, params object?[] args);

    /// <summary>Calls the device helper: vibration, notch, network state.</summary>
    object? CallHelper(string method);
}

public sealed partial record GameSettings
{
    public string RewardedPlacement { get; init; } = "5e81c0b4a9f3d627";
    public string InterstitialPlacement { get; init; } = "49bd0e7a13f5c8a2";
    public string BannerPlacement { get; init; } = "d3a7f05c9e12b6e8";
    /// <summary>Scheme and host of the web time service.</summary>
    public string TimeServiceHost { get; init; } = "";

    // What the desktop's stand-in for the phone refuses in a real build.
    public bool FailLogin { get; init; }
    public bool FailAdvertisements { get; init; }
    public bool FailPayments { get; init; }
}
