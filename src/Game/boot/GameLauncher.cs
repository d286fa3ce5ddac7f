namespace Reefside.Game;

/// <summary>Puts the start-up scene into a started engine. Everything else follows from its boot controller.</summary>
public static class GameLauncher
{
    public const string StartupScene = "scene/startup";

    /// <summary>Throws an <see cref="InvalidDataException"/> when the packaged content is missing or damaged.</summary>
    public static void Start(GameSettings settings)
    {
        GameSettings.Current = settings;
        SceneObject scene = BuiltInResources.Load<SceneObject>(StartupScene)
            ?? throw new InvalidDataException($"The game's content in {Path.Combine(App.PackagedFolder, Bundle.RootName)} is missing or damaged.");
        foreach (SceneObject root in scene.Children)
            root.Instantiate().Name = root.Name;

        // The controller reads its switches the moment it is created, so they are set while its object is still off.
        var boot = new SceneObject("Main");
        boot.SetActive(false);
        boot.Add<Main>().TakeSwitches(settings);
        boot.SetActive(true);
    }
}
