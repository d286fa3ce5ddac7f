using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>Plays a real build unless given other settings: one in which advertisements and payments answer late and can fail.</summary>
public abstract class ScreenTest : IDisposable
{
    const float ReplySeconds = 0.2f;

    readonly ContentServer server = new();

    protected PlayedGame Game { get; private set; } = null!;
    protected LocalDataManager Profile => Game.Profile;
    protected ctrl_main Hud => Game.Hud;
    protected view_main Buttons => Game.Hud.mview;
    protected static Table Tables => TableManager.Ins.tabData;

    public void Dispose()
    {
        Game?.Dispose();
        server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(
        int money = 0, int gems = 0, Action<LocalDataManager>? prepare = null, GameSettings? settings = null, int ponds = 4, string language = "en") =>
        Game = PlayedGame.Start(new PlayOptions
        {
            Host = new Host { Language = language },
            Settings = settings ?? new GameSettings { IsRealBuild = true, ContentHost = server.Address },
            Save = profile =>
            {
                profile.Established(money, gems, ponds);
                prepare?.Invoke(profile);
            },
        });

    /// <summary>Taps a button that asks the phone for an advertisement or a payment, and waits for the answer.</summary>
    protected void Pay(Component button, bool succeeds = true)
    {
        Game.Phone.FailAdvertisements = Game.Phone.FailPayments = !succeeds;
        Game.Tap(button);
        Game.Run(ReplySeconds);
    }

    /// <summary>Comes back on a later day, and closes the sign-in and the day's tasks that greet the player.</summary>
    protected void ComeBack(TimeSpan later)
    {
        Game.Restart(later);
        if (Hud.daily_reward_ctrl.IsShow())
            Game.Tap(Hud.daily_reward_ctrl.mview.BT_close);
        if (Hud.daily_task_ctrl.IsShow())
            Game.Tap(Hud.daily_task_ctrl.mview.BT_Close);
    }

    protected static string Lang(int id) => TableManager.Ins.GetLang(id);
}
