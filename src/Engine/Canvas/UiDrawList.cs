/*
 * Flattens a canvas's object tree into vertex, index and batch lists for a renderer. Build clears
 * the lists and walks the tree with Visit, which hands tint, clip and squeeze down to the children
 * and passes visible graphics to Append. Append moves a graphic's mesh into world space, and
 * AddBatch joins its runs to the last batch where state and depth allow. Objects with an enabled
 * UiOnTop are put off during the walk and visited after it, so their triangles come last. Camera,
 * eye and view direction are fields set by Build, and the other methods rely on them.
 */
using System.Runtime.InteropServices;

namespace Reefside.Engine;

/// <summary>
/// A run of triangles drawn with one texture (white when none). The clip is in screen pixels, y up. One that is on top is drawn over
/// the scene, whatever stands nearer.
/// </summary>
public record struct UiBatch(Texture? Texture, Material? Material, int FirstIndex, int IndexCount, Rect? Clip, float Depth, bool IsOnTop = false);

/// <summary>One canvas as a renderer wants it: world-space triangles with straight alpha, batched, in draw order.</summary>
public sealed class UiDrawList
{
    // Graphics closer together than this share a batch; further apart, a model or a particle may lie between them.
    const float SameDepth = 0.5f;
    /// <summary>
    /// Inherited alpha below this drops a whole subtree; a graphic's own alpha below it drops just
    /// that graphic and leaves its children.
    /// </summary>
    const float Invisible = 0.002f;

    readonly List<UiVertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<UiBatch> batches = [];
    readonly List<(SceneObject Node, Inherited State)> onTop = [];
    Camera camera = null!;
    Vector3 eye, viewDirection;
    float leastPixelsPerUnit;

    /// <summary>
    /// A view straight into the list's storage, so it must not be kept across the next Build.
    /// </summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public IReadOnlyList<UiBatch> Batches => batches;

    /// <summary>What an object hands down to its children.</summary>
    record struct Inherited(Color Tint, Rect? Clip, Matrix4x4? Squeeze, bool IsOnTop = false);

    internal void Build(Canvas canvas)
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        // Without a camera the lists stay empty, so nothing of the previous build is drawn.
        if (canvas.EventCamera is not { } seenBy)
            return;
        camera = seenBy;
        eye = camera.Owner.Position;
        viewDirection = camera.Owner.Forward;
        // A panel that scales in from nothing would otherwise have its glyphs drawn at every size on the way.
        leastPixelsPerUnit = canvas.Mode == CanvasMode.Screen ? canvas.ScaleFactor : 0;
        Visit(canvas.Owner, new Inherited(Color.White, null, null));
        // The count is read anew each time, because an object on top may hold another, which is
        // then appended and visited in a later turn. The flag inTurn is off for the put-off object
        // itself, or it would be put off again without end; its children get the default.
        for (int i = 0; i < onTop.Count; i++)
            Visit(onTop[i].Node, onTop[i].State, inTurn: false);
        onTop.Clear();
    }

    /// <summary>
    /// The state is passed by value, so changes made here reach this object and its descendants but
    /// not its siblings.
    /// </summary>
    void Visit(SceneObject node, Inherited state, bool inTurn = true)
    {
        UiGraphic? graphic = null;
        bool clips = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { Enabled: false }:
                    break;
                case UiOnTop when inTurn:
                    // Dropping the clip lets the object reach outside the clips of its ancestors,
                    // while tint and squeeze still apply.
                    onTop.Add((node, state with { Clip = null, IsOnTop = true }));
                    return;
                case UiGraphic found:
                    graphic = found;
                    break;
                case UiGroup group:
                    state.Tint = state.Tint.WithAlpha(state.Tint.A * group.Alpha);
                    break;
                case UiClip:
                    clips = true;
                    break;
                case UiPressEffect { Amount: > 0 } press:
                    // Tints multiply down the tree, whereas a squeeze replaces the one from above.
                    state.Tint *= press.Tint;
                    state.Squeeze = press.Squeeze;
                    break;
            }
        }
        if (state.Tint.A < Invisible)
            return;
        // Comes before the children, so they are drawn over it, and before the clip below is set,
        // so a clip cuts the children but not the graphic on its own object.
        if (graphic is not null && graphic.Color.A >= Invisible)
            Append(graphic, state);
        if (clips)
            state.Clip = Overlap(state.Clip, Canvas.ScreenBounds(node.Rect, camera));
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i).ActiveSelf)
                Visit(node.Child(i), state);
        }
    }

    void Append(UiGraphic graphic, in Inherited state)
    {
        Matrix4x4 world = graphic.Owner.WorldMatrix;
        // Measured along the view direction, not as a distance from the eye, so a panel facing the
        // camera has one depth from its middle to its edges.
        float depth = Vector3.Dot(world.Translation - eye, viewDirection);
        // The second row of the matrix is the local y axis in world space, so its length is the
        // world size of one layout unit. Zero means the object is flattened and there is nothing
        // to draw.
        float unitLength = new Vector3(world.M21, world.M22, world.M23).Length();
        if (depth < camera.Near || unitLength == 0 || IsClippedAway(graphic, state.Clip))
            return;
        // With a scale factor of 2, a screen panel shown at a tenth of its size would need 0.2
        // pixels per unit, but its mesh is still asked for at 2.
        UiMesh mesh = graphic.CurrentMesh(Math.Max(leastPixelsPerUnit, unitLength * PixelsPerWorldUnit(depth)));
        if (state.Squeeze is { } squeeze)
            world *= squeeze;

        int firstVertex = vertices.Count;
        bool tinted = state.Tint != Color.White;
        foreach (ref readonly UiVertex vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            Color8 color = tinted ? Color8.From(vertex.Color.ToColor() * state.Tint) : vertex.Color;
            vertices.Add(new UiVertex(Vector3.Transform(vertex.Position, world), vertex.Uv, color));
        }
        for (int run = 0; run < mesh.RunCount; run++)
        {
            (Texture? texture, int start, int count) = mesh.Run(run);
            // Must come before the loop, since the batch starts at the current index count. Mesh
            // indices count from the mesh's own first vertex: with 40 vertices already in the
            // list, index 2 becomes 42.
            AddBatch(new UiBatch(texture, graphic.Material, indices.Count, count, state.Clip, depth, state.IsOnTop));
            for (int i = start; i < start + count; i++)
                indices.Add(firstVertex + mesh.Indices[i]);
        }
    }

    bool IsClippedAway(UiGraphic graphic, Rect? clip)
    {
        // In screen pixels. A text can spill over its rectangle, so a graphic is skipped only when
        // its rectangle lies further than this outside the clip.
        const float Overhang = 64;
        if (clip is not { } window)
            return false;
        Rect own = Canvas.ScreenBounds(graphic.Rect, camera);
        return own.Max.X < window.X - Overhang || own.X > window.Max.X + Overhang
            || own.Max.Y < window.Y - Overhang || own.Y > window.Max.Y + Overhang;
    }

    /// <summary>
    /// Half the window's height divided by half the visible height at that depth. With 1080 pixels,
    /// an orthographic size of 5 gives 108; a 90 degree view at depth 10 gives 54.
    /// </summary>
    float PixelsPerWorldUnit(float depth) => Display.Height / 2f
        / (camera.Orthographic ? camera.OrthographicSize : depth * MathF.Tan(camera.FieldOfView * Maths.Deg2Rad / 2));

    void AddBatch(UiBatch batch)
    {
        if (batch.IndexCount == 0)
            return;
        // Comparing with the last batch alone keeps the draw order, and its indices end where the
        // new ones begin. The joined batch keeps its first depth, so of graphics at 10, 10.3 and
        // 10.6 the third starts a new batch.
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == batch.Texture && last.Material == batch.Material
            && last.Clip == batch.Clip && last.IsOnTop == batch.IsOnTop && MathF.Abs(last.Depth - batch.Depth) < SameDepth)
            batches[^1] = last with { IndexCount = last.IndexCount + batch.IndexCount };
        else
            batches.Add(batch);
    }

    static Rect Overlap(Rect? outer, Rect inner)
    {
        if (outer is not { } window)
            return inner;
        Vector2 min = Vector2.Max(window.Min, inner.Min);
        // Clips that do not meet give a size of zero, not a negative one: 0 to 100 against 150 to
        // 200 starts at 150 with width 0.
        Vector2 size = Vector2.Max(Vector2.Zero, Vector2.Min(window.Max, inner.Max) - min);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
