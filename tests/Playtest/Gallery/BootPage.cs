/*
 * Pairs each boot state with each screen variant and yields one picture for every pair. A picture
 * starts its own game without waiting for a level, clears the agreement window, puts the title
 * screen into its state and runs half a second before the screenshot.
 */
namespace Reefside.Playtest;

/// <summary>The title screen in each of its states. The agreement gate holds the boot still while they are drawn.</summary>
sealed class BootPage : IGalleryPage
{
    /// <summary>
    /// The progress and confirmation figures are fixed text, so no download has to run for them.
    /// </summary>
    static readonly (string Name, Action<Main> Show)[] States =
    [
        ("agreement", boot => boot.ShowFxWindow(true)),
        ("progress", ShowProgress),
        ("confirmation", boot => boot.UIOK.CheckUI(Word(BootWord.ConfirmDownload).Replace("size", "12.50MB"), null, null)),
        ("retry", ShowRetry),
    ];

    public IEnumerable<Picture> Pictures() =>
        from state in States
        from variant in ScreenScene.Variants
        select new Picture($"boot-{state.Name}-{variant.Name}", path =>
        {
            using var game = PlayedGame.Start(new PlayOptions { Host = variant.Host, Settings = new() { IsFaxing = true }, WaitForLevel = false });
            // Comes before the state's own action, so that only the agreement state, which opens
            // this window again, shows it.
            Main.Instance.ShowFxWindow(false);
            state.Show(Main.Instance);
            game.Run(0.5f);
            Desktop.Screenshot.Save(path);
        });

    static string Word(int id) => LocalStr.Ins.GetWord(id);

    static void ShowProgress(Main boot)
    {
        boot.setLabelInfo(Word(BootWord.Downloading) + "...7.50MB/12.50MB  " + Word(BootWord.OnMobileData));
        boot.UIBG.SetSliderValue(0.55f);
        boot.UIDownload.ShowUI(true);
        boot.UIDownload.SetValue(0.6f);
    }

    static void ShowRetry(Main boot)
    {
        boot.setLabelInfo(Word(BootWord.UpdateFailed));
        boot.UIBG.SetSliderValue(0.2f);
        boot.ShowReBT();
    }
}
