namespace Reefside.Playtest;

/// <summary>The islands' effects in a row, early and late in their play.</summary>
sealed class EffectsPage : IGalleryPage
{
    static readonly string[] Names = ["yanhua", "CJ_smoke", "cj_ring_kuosan", "cj_guang", "shanshuo", "cj_cash"];

    public IEnumerable<Picture> Pictures() => [new("effects-early", path => Draw(path, 0.3f)), new("effects-late", path => Draw(path, 1.5f))];

    static void Draw(string path, float seconds)
    {
        using var studio = new Studio();
        Studio.AddFloor(Color.Hex(0xD9A066));
        for (int i = 0; i < Names.Length; i++)
        {
            SceneObject effect = Studio.Place($"effects/{Names[i]}");
            effect.Position = new Vector3(i * 11 - 27, 0, 0);
            effect.Find("circular")?.Require<Renderer>().Material.Cutoff = 0.7f;
        }
        studio.LookAt(Vector3.Zero);
        studio.Save(path, seconds);
    }
}
