/*
 * Runs the crowd boost sold through BoostOffer. OnInit loads the fireworks and keeps them hidden;
 * Plenty then points the camera beside the spawn point and passes LetCrowdIn as the callback that
 * brings the people.
 */
namespace Reefside.Game;

/// <summary>The offer that brings a crowd of customers and viewers.</summary>
public class ctrl_plenty_people_main : BoostOffer<view_plenty_people_main>
{
    static readonly Vector3 FireworksPlace = new(-33, 0, -4);
    static readonly Vector3 BesideEntrance = new(2, 0, 0);

    /// <summary>
    /// Null until the load callback has run, so users must check it.
    /// </summary>
    public SceneObject? Eff_yanhua;

    public override void OnInit()
    {
        mview.Text_tltle.Text = HudText.CrowdTitle.Localized();
        mview.Text_subtitle.Text = HudText.CrowdSubtitle.Localized();
        WireButtons(mview.Button_get, mview.Text_get, mview.Button_buy, mview.Text_buy, mview.BT_close);
        SourceManager.Ins.LoadGameObject("effects/yanhua", fireworks =>
        {
            fireworks.LocalPosition = FireworksPlace;
            fireworks.LocalEulerAngles = new Vector3(0, 90, 0);
            fireworks.SetActive(false);
            Eff_yanhua = fireworks;
        });
    }

    protected override void StartBoost() => Plenty();

    public void Plenty()
    {
        ctrl_main.Ins.PlentyPeopleBTClicked();
        LevelManager level = LevelManager.Instance;
        level.LookAtTarget(level.bornPoint.Position + BesideEntrance, 1, 1, 2, 5, LetCrowdIn, null);
    }

    void LetCrowdIn()
    {
        // The crowd still comes if the fireworks are not loaded or no longer exist.
        if (Eff_yanhua.OrNull() is { } fireworks)
        {
            // Switching off first makes the next line a real activation, even if the effect is
            // still on from an earlier boost.
            fireworks.SetActive(false);
            fireworks.SetActive(true);
        }
        LevelManager.Instance.Viewers.PlentyPeople();
        LevelManager.Instance.Customers.PlentyPeople();
    }
}
