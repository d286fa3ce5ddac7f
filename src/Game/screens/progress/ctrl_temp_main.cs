/*
 * Finds six images named bg0 to bg5 at the start and shows one by making the others transparent.
 */
namespace Reefside.Game;

/// <summary>Shows one of six pictures.</summary>
public class ctrl_temp_main : UICtrlBase<view_temp_main>
{
    const int PictureCount = 6;

    public UiImage[] bgs = new UiImage[PictureCount];

    public override void OnInit()
    {
        mview.BT_Close.AddClickEvent(_ => Show(false, 0));
        for (int i = 0; i < PictureCount; i++)
            bgs[i] = Owner.Require<UiImage>($"bg{i}");
    }

    public void Show(bool isShow, int index)
    {
        Owner.SetActive(isShow);
        if (!isShow)
            return;
        // All six stay active and differ in alpha alone; an index outside 0 to 5 leaves them all
        // transparent.
        for (int i = 0; i < PictureCount; i++)
            bgs[i].Color = Color.White.WithAlpha(i == index ? 1 : 0);
    }
}
