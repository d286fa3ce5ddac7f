using System.Globalization;

namespace Reefside.Game;

public sealed partial class Util
{
    const int DaysText = 2249;

    static readonly Color HalfwayYellow = new(1, 0.92156863f, 0.015686275f);

    /// <summary>Runs on the global object, so the call outlives the caller and the level.</summary>
    public void WaitInvoke(float seconds, Action? action) => SourceManager.Ins.WaitInvoke(seconds, action);

    public Vector3 WorldPointToUILocalPoint(UiRect rect, Vector3 worldPoint) =>
        new(CTUtils.World2UI(false, worldPoint, rect, GameConst.CameraUI, GameConst.MCam), 0);

    public Vector3 WorldPointToUILocalPoint(UiRect rect) => new(CTUtils.Screen2UI(Controls.PointerPosition, rect, GameConst.CameraUI), 0);

    /// <summary>The world point under a screen point, as deep in the picture as <paramref name="target"/>.</summary>
    public Vector3 MyScreenPointToWorldPoint(Vector3 screenPoint, SceneObject target)
    {
        SceneObject eye = Camera.Main!.Owner;
        float depth = MathF.Abs(Vector3.Dot(target.Position - eye.Position, eye.Forward));
        return CTUtils.Screen2World(screenPoint with { Z = depth });
    }

    public string TimeToS(int seconds)
    {
        TimeSpan span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        string clock = span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        return span.Days == 0 ? clock : span.Days + TableManager.Ins.GetLang(DaysText) + clock;
    }

    public Color getProColor(float v) =>
        v < 0.5f ? Color.Mix(new Color(1, 0, 0), HalfwayYellow, v) : Color.Mix(HalfwayYellow, new Color(0, 1, 0), v);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without "#". Any other text gives white.</summary>
    public Color StrToColor(string text)
    {
        string digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "ff";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba))
            return Color.White;
        return Color.Bytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }

    /// <summary>Asks the phone to play a packaged movie full-screen. Desktops play none.</summary>
    public void OpenMovie(string name)
    {
        if (!GameConst.isAndroid() && !GameConst.isIOS())
            return;
        string path = "assetsresources/movie/" + name;
        Debugs.LogError("---------OpenMovie: " + path);
        SDKInterfaceAndroid.Phone?.CallActivity("playMovie", path);
    }

    public Vector3 GetRanParticlePos(ParticleEmitter particleSystem)
    {
        ReadOnlySpan<Particle> alive = particleSystem.Advance();
        return alive.IsEmpty ? Vector3.Zero : particleSystem.WorldPositionOf(alive[Dice.Cosmetic.Next(alive.Length)]);
    }

    public bool isContainsFilterword(string text) => TableManager.Ins.Filter.FindFirst(text) is not null;

    public int GetPlantTimeIndex(int step) => step switch
    {
        6 or 7 => 2,
        8 => 3,
        _ => step - 3,
    };
}
