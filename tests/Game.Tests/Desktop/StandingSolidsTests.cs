/*
 * Checks that StandingSolids notices when a stack of bundles would look different from the last
 * time it was taken. Each frame is played by Draw, which refreshes the bundles, sorts them through
 * MeshBatches and hands them to Take; IsAsLast then tells whether this frame matched the one
 * before. Each change must be noticed once and then count as the new state.
 */
using Reefside.Desktop;

namespace Reefside.Tests;

public sealed class StandingSolidsTests
{
    static readonly Mesh bundle = new()
    {
        Positions = [new(0, 0, 0), new(0.2f, 0, 0), new(0, 0.05f, 0.1f)],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Indices = [0, 1, 2],
    };

    /// <summary>
    /// Each entry turns the stack of five into what the next frame draws, either as another
    /// sequence or by editing a bundle in place.
    /// </summary>
    static readonly Dictionary<string, Func<List<Placed>, IEnumerable<Placed>>> changes = new()
    {
        ["nothing changed"] = stack => stack,
        ["a bundle laid on top"] = stack => stack.Append(Bundle(9)),
        ["a bundle taken off"] = stack => stack.Skip(1),
        ["a bundle pushed aside"] = stack => Changed(stack, stack[2], placed => placed.Renderer.Owner.Position += new Vector3(0.01f, 0, 0)),
        ["a bundle tinted"] = stack => Changed(stack, stack[3], placed => placed.Renderer.Material.Color = new Color(1, 0.5f, 0.5f, 1)),
        ["a bundle made glossy"] = stack => Changed(stack, stack[1], placed => placed.Renderer.Material.Gloss = 0.5f),
        ["two bundles swapped"] = stack => [stack[1], stack[0], .. stack.Skip(2)],
    };

    public static TheoryData<string> Changes => [.. changes.Keys];

    /// <summary>What stands is kept with the land: the picture must be let go whenever a frame drawn whole would show it otherwise.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_stack_is_let_go_whenever_it_would_be_drawn_otherwise(string change)
    {
        var standing = new StandingSolids(null!, new AreaCover());
        var batches = new MeshBatches { KeepsStandingApart = true };
        List<Placed> stack = [.. Enumerable.Range(0, 5).Select(Bundle)];
        Draw(stack);
        // Drawn twice, because the first frame has none before it to match.
        Draw(stack);
        Assert.True(standing.IsAsLast, "a stack that stands still");

        List<Placed> changed = [.. changes[change](stack)];
        Draw(changed);
        // Reads from the left: whether nothing was changed must equal IsAsLast.
        Assert.True(change == "nothing changed" == standing.IsAsLast, change);
        Draw(changed);
        Assert.True(standing.IsAsLast, $"{change}, a frame later");

        void Draw(List<Placed> drawn)
        {
            batches.Clear();
            foreach (Placed placed in drawn)
            {
                // Changes are made to the owner or the material, so the placed bundle is refreshed
                // before it is batched.
                placed.Refresh();
                batches.Add(placed, 1, (Vector4.Zero, 0));
            }
            standing.Take(batches.Sorted());
        }
    }

    /// <summary>
    /// A step of 0.05 is the height of the mesh, so bundles 0 to 4 lie on one another. Each has its
    /// own material, so a tint touches one bundle only.
    /// </summary>
    static Placed Bundle(int height)
    {
        var owner = new SceneObject("Notes") { Position = new Vector3(0, height * 0.05f, 0) };
        MeshRenderer renderer = owner.Add<MeshRenderer>();
        renderer.Mesh = bundle;
        renderer.SharedMaterial = new Material();
        return Placed.Of(renderer);
    }

    static List<Placed> Changed(List<Placed> stack, Placed placed, Action<Placed> change)
    {
        change(placed);
        return stack;
    }
}
