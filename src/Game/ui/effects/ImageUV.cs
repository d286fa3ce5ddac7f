namespace Reefside.Game;

/// <summary>Plays a sprite sheet, row by row from the top left, by moving the texture of an image's material.</summary>
public class ImageUV : Component
{
    public Material? mat;
    public int countX = 6;
    public int countY = 6;

    /// <summary>Real seconds a frame.</summary>
    public float durtime = 0.1f;

    /// <summary>Passes to play: 0 for ever, below 0 never.</summary>
    public int loopCount;

    public int nloop;
    public int nframe;
    public float offsetX;
    public float offsetY;
    public float lasttime;
    public int aCount;
    public float Sizex;
    public float Sizey;

    public void ResetPlay()
    {
        mat = ((UiGraphic?)Get<UiImage>() ?? Get<UiRawImage>())?.Material;
        if (mat is null)
            return;
        (countX, countY) = (Math.Max(1, countX), Math.Max(1, countY));
        aCount = countX * countY;
        (Sizex, Sizey) = (1f / countX, 1f / countY);
        mat.TextureScale = new Vector2(Sizex, Sizey);
    }

    protected override void OnStarted() => ResetPlay();

    protected override void OnFrame()
    {
        bool isPlaying = loopCount == 0 || nloop < loopCount;
        if (mat is null || !isPlaying || Clock.RealTime - lasttime < durtime)
            return;
        lasttime = Clock.RealTime;
        offsetX = Sizex * (nframe % countX);
        offsetY = Sizey * (countY - 1 - nframe / countX);
        mat.TextureOffset = new Vector2(offsetX, offsetY);
        if (++nframe < aCount)
            return;
        nframe -= aCount;
        nloop++;
    }
}
