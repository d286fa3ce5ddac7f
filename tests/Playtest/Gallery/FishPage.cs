/*
 * Makes one sheet for each island's fish and one for the rare fish, each in its own studio. The
 * island sheets take the first child of every marker in the level's fish template, so a marker
 * without a child would fail its sheet.
 */
namespace Reefside.Playtest;

/// <summary>Each island's fish side by side, from the game camera's angle, and the rare ones.</summary>
sealed class FishPage : IGalleryPage
{
    const int Islands = 7;

    /// <summary>
    /// Number 76 is left out because its template lies in another prefab; it is appended to the
    /// sheet separately.
    /// </summary>
    static readonly int[] RareFish = [67, 68, 69, 70, 71, 72, 73, 74, 75, 77];

    public IEnumerable<Picture> Pictures() =>
    [
        .. Enumerable.Range(1, Islands).Select(island =>
            Sheet($"fish-island-{island}", () => Studio.Template($"scene/level{island}:fish").Children.Select(marker => marker.Child(0)))),
        Sheet("fish-rare", () => RareFish.Select(id => Studio.Template($"fish/fish_{id}")).Append(Studio.Template("prefabs/allpeople:fish_76"))),
    ];

    static Picture Sheet(string name, Func<IEnumerable<SceneObject>> templates) => new(name, path =>
    {
        using var studio = new Studio();
        studio.Arrange([.. templates().Select(Studio.Place)], yaw: 235, pitch: Studio.GamePitch);
        studio.Save(path);
    });
}
