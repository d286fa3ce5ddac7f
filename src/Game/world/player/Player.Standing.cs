namespace Fish;

// A place answers whoever steps on it, and also whoever already stands on it when it becomes able to: when the tutorial reaches
// its step, the fish or the parts come, the pond opens, the wall can be paid, the worker is rested or the offer is due again.
public partial class Player
{
    /// <summary>The places the player stands on that could not answer him yet. Each answers as soon as it can, while he stays.</summary>
    readonly List<SceneObject> placesWaiting = [];

    /// <summary>
    /// Slower than this, in units a second over the ground, and with nothing steering him, he stands; it has to last a moment, since
    /// turning about passes through a stand for a frame. One who still pushes against what he has walked into, like the house
    /// beyond the pet's ring, is still on his way.
    /// </summary>
    const float StandingSpeed = 0.3f;

    const float StandingSeconds = 0.25f;

    Vector3 feetLastFrame;
    float standingFor;

    /// <summary>Whether he has stood still for a moment, rather than only passing through a place.</summary>
    public bool HasStopped => standingFor >= StandingSeconds;

    void MeasureStanding()
    {
        Vector3 feet = Owner.Position;
        float moved = (feet - feetLastFrame).WithY(0).Length();
        feetLastFrame = feet;
        if (Clock.Delta > 0)
            standingFor = moved <= StandingSpeed * Clock.Delta && MoveDirec == Vector3.Zero ? standingFor + Clock.Delta : 0;
    }

    void StandOn(SceneObject place)
    {
        if (!Answer(place) && !placesWaiting.Contains(place))
            placesWaiting.Add(place);
    }

    void StepOff(SceneObject place) => placesWaiting.Remove(place);

    void AnswerWaitingPlaces()
    {
        if (!LevelManager.Instance.IsAlive())
            return;

        // Backwards, since a place that answers may take itself or others off the list, or leave the level.
        for (int i = placesWaiting.Count - 1; i >= 0; i--)
        {
            if (i >= placesWaiting.Count)
                continue;
            SceneObject place = placesWaiting[i];
            if (!place.IsAlive() || !place.ActiveInHierarchy || Answer(place))
                placesWaiting.Remove(place);
        }
    }
}
