namespace Reefside.Game;

/// <summary>Small file, digest, compression and time functions.</summary>
public sealed partial class ITools
{
    /// <summary>Short seconds and the millisecond stamp both wrap here, which keeps them inside an int.</summary>
    const int StampPeriod = 1_000_000_000;

    static readonly DateTime DayZero = new(2022, 10, 2);
    static ITools? _instance;

    public static DateTime firstTime;
    public DateTime beginTime;

    public static ITools Ins
    {
        get
        {
            if (_instance is null)
            {
                firstTime = Clock.Now;
                _instance = new ITools();
            }
            return _instance;
        }
    }

    public int getTick() => (int)(Clock.Now.Ticks / TimeSpan.TicksPerMillisecond % StampPeriod);

    /// <summary>The game clock in short seconds. Measure ages with <see cref="SecondsSince"/>, which survives the wrap.</summary>
    public int getTickSecond()
    {
        long ticks = GameConst.TimeTick > 0 ? GameConst.TimeTick : Clock.Now.Ticks;
        return (int)(ticks / TimeSpan.TicksPerSecond % StampPeriod);
    }

    /// <summary>The age of a <see cref="getTickSecond"/> stamp, also when the counter has wrapped since (first in January 2029).</summary>
    public int SecondsSince(int shortSeconds)
    {
        long age = (long)getTickSecond() - shortSeconds;
        return int.CreateSaturating(age < -StampPeriod / 2 ? age + StampPeriod : age);
    }

    public int getDay() => (Clock.Now - DayZero).Days;

    public void SetNowTime() => beginTime = Clock.Now;

    public void DebugTimeSpan(string title)
    {
        DateTime now = Clock.Now;
        Log.Info($"{title}: {(long)(now - beginTime).TotalMilliseconds},alltime: {(long)(now - firstTime).TotalMilliseconds}");
    }

    /// <summary>Draws <paramref name="num"/> different values below <paramref name="all"/>.</summary>
    public int[] getRandint(int all, int num)
    {
        List<int> pool = [.. Enumerable.Range(0, all)];
        var drawn = new int[num];
        for (int i = 0; i < num; i++)
            drawn[i] = pool.TakeRandom();
        return drawn;
    }
}
