namespace Fish;

// A place answers whoever steps on it, and also whoever already stands on it when it becomes able to: when the tutorial reaches
// its step, the fish or the parts come, the pond opens, the wall can be paid, the worker is rested or the offer is due again.
public partial class Player
{
    /// <summary>The places the player stands on that could not answer him yet. Each answers as soon as it can, while he stays.</summary>
    readonly List<SceneObject> placesWaiting = [];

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
