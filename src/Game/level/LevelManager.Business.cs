/*
 * Runs a stand whose state follows from one saved time stamp, Profile.businessTime.
 * SetUpBusinessStand finds the trigger and builds two flat signs beside it. RunBusinessStand,
 * called from OnFrame once the level is built, works out the seconds left each frame: while some
 * remain it shows the signs, otherwise the trigger and the HUD's order board. No open or closed
 * flag is kept here, so a new time stamp takes effect on the next frame.
 */
using static Fish.LevelServices;

namespace Fish;

// The business stand: its order board while it is open, and its timer and advertisement button while it rests.
public partial class LevelManager
{
    /// <summary>
    /// Four hours, so a rest that has just begun reads 04:00:00.
    /// </summary>
    const long BusinessRestSeconds = 14400;
    /// <summary>
    /// Signs are sized in canvas units and then shrunk: 200 by 100 becomes 4 by 2.
    /// </summary>
    const float WorldSignScale = 1 / 50f;

    public SceneObject? businessTrigger;
    public UiImage? businessTimeBg;
    public UiText? businessTime;
    public UiImage? businessAds;
    public UiText? businessAdsText;

    /// <summary>
    /// The second last written to the label. A resting value is above zero, so -1 forces the first
    /// write.
    /// </summary>
    long shownBusinessSeconds = -1;

    void SetUpBusinessStand()
    {
        businessTrigger = Owner.Find("EffectRoot/businessTrigger");
        // Without a trigger the signs stay null as well, which RunBusinessStand allows for.
        if (businessTrigger == null)
        {
            return;
        }

        var timer = businessTimeBg = CreateGroundSign("businessTime", businessTrigger.Position + Vector3.Forward * 0.25f, new(200, 100));
        businessTime = AddSignText(timer, timer.Owner.Rect.Size / 1.2f);
        businessTime.Color = Color.Black;

        var button = businessAds = CreateGroundSign("businessAdsTrigger", businessTrigger.Position + Vector3.Back * 2, new(100, 100));
        button.FillCenter = false;
        button.Sprite = Util.Ins.GetSprite("ui_68");
        businessAdsText = AddSignText(button, button.Owner.Rect.Size / 2);
        (businessAdsText.Text, businessAdsText.Color) = ("AD", Color.Black);
        var volume = button.Owner.Add<BoxCollider>();
        volume.IsTrigger = true;
        // The sign lies flat, so its local Z is vertical: after scaling, the box is 2 units in
        // each direction and tall enough to be walked into.
        volume.Size = button.Owner.Rect.Size.WithZ(100);

        Util.Ins.LoadLargeSprite("general/bg03", sprite =>
        {
            timer.Sprite = sprite;
            timer.Mode = button.Mode = ImageMode.Sliced;
            timer.Color = button.Color = Color.White.WithAlpha(0.6f);
        });
    }

    static UiImage CreateGroundSign(string name, Vector3 position, Vector2 size)
    {
        // A hair above the floor, so that the two do not flicker against each other.
        const float Lift = 0.06f;
        var sign = new SceneObject(name, GameConst.tworldcanvas);
        sign.Rect.Size = size;
        sign.Position = position + Vector3.Up * Lift;
        sign.LocalScale = new Vector3(WorldSignScale);
        sign.EulerAngles = new Vector3(90, 0, 0);
        var image = sign.Add<UiImage>();
        image.TakesHits = false;
        return image;
    }

    static UiText AddSignText(UiImage sign, Vector2 size)
    {
        var holder = new SceneObject("Text", sign.Owner);
        holder.Rect.Size = size;
        var text = holder.Add<UiText>();
        (text.BestFit, text.MinSize, text.MaxSize) = (true, 2, 64);
        text.Bold = true;
        text.TakesHits = false;
        return text;
    }

    void RunBusinessStand()
    {
        // With a stamp 1000 seconds old, 13400 seconds are left and the label reads 03:43:20.
        long secondsLeft = BusinessRestSeconds - (Profile.GetNowTimestamp() - Profile.businessTime);
        bool isResting = secondsLeft > 0;
        SetShown(businessTrigger, !isResting);
        SetShown(businessTimeBg?.Owner, isResting);
        SetShown(businessAds?.Owner, isResting);
        if (isResting || businessTrigger == null)
        {
            CloseBusinessBoard();
        }
        else
        {
            OpenBusinessBoard(businessTrigger);
        }

        // The text is rebuilt only when the second changes, not on every frame.
        if (isResting && businessTime != null && secondsLeft != shownBusinessSeconds)
        {
            shownBusinessSeconds = secondsLeft;
            businessTime.Text = $"{secondsLeft / 3600:00}:{secondsLeft / 60 % 60:00}:{secondsLeft % 60:00}";
        }
    }

    void OpenBusinessBoard(SceneObject stand)
    {
        // This is reached on every frame while the stand is open, so a board already showing is
        // left alone.
        if (Hud?.business_ctrl is not { } board || board.IsShow())
        {
            return;
        }

        // Placed at every opening: the board outlives the island, and the next island's stand is elsewhere.
        board.Owner.SetParent(GameConst.tworldcanvas);
        board.Owner.Rotation = mainCamera.Owner.Rotation;
        board.Owner.Position = stand.Position + Vector3.Up * 5;
        board.Owner.LocalScale = new Vector3(ctrl_business_main.WorldScale);
        WorldBubble.Attach(board.Owner);
        board.Show(true);
    }

    static void CloseBusinessBoard()
    {
        // OnDestroyed calls this too, when the board's object may already be gone.
        if (Hud?.business_ctrl is { } board && board.Owner.IsAlive() && board.IsShow())
        {
            board.Show(false);
        }
    }
}
