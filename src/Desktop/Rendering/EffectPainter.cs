/*
 * Turns effect renderers into triangles and draws them in the order they were added. Add picks the
 * method for the renderer's kind, which calls Begin and then fills the shared stream with quads;
 * lines and trails first become points in ribbon, which AddRibbon widens. Begin draws what has
 * gathered as soon as the texture, material or on-top setting changes. The last run stays in the
 * stream until the caller calls Flush, so a series of Add calls must end with one.
 */
namespace Reefside.Desktop;

/// <summary>Draws particles, sprites, lines and trails, gathering neighbours with the same texture into one call.</summary>
sealed class EffectPainter(View view, GpuAssets assets)
{
    static readonly Rect wholeTexture = new(0, 0, 1, 1);

    readonly TriangleStream stream = new();
    /// <summary>
    /// Scratch space, refilled by AddLine and AddTrail just before AddRibbon reads it.
    /// </summary>
    readonly List<RibbonPoint> ribbon = [];
    /// <summary>
    /// These three describe the triangles now waiting in the stream, and change only in Begin.
    /// </summary>
    Texture? texture;
    Material? tiling;
    bool isOnTop;

    /// <summary>Whether the target holds the depth of this view's meshes.</summary>
    public bool HasDepth { get; set; }

    public void Add(Renderer renderer)
    {
        // A sprite renderer without a sprite, or a renderer of another kind, adds nothing.
        switch (renderer)
        {
            case ParticleEmitter emitter:
                AddParticles(emitter);
                break;
            case SpriteRenderer { Sprite: { } sprite } spriteRenderer:
                AddSprite(spriteRenderer, sprite);
                break;
            case LineRenderer line:
                AddLine(line);
                break;
            case TrailRenderer trail:
                AddTrail(trail);
                break;
        }
    }

    public void Flush()
    {
        if (stream.IsEmpty)
        {
            return;
        }
        // Without the meshes' depth in the target there is nothing to test against, so everything
        // is drawn over it.
        GpuState.Set(blends: true, isOnTop || !HasDepth ? DepthUse.Ignore : DepthUse.Test, Faces.Both);
        assets.PrepareStream(view, texture, tiling, isPremultiplied: true);
        stream.DrawAll();
        stream.Clear();
    }

    /// <summary>
    /// Colour is multiplied by alpha here, so that additive and ordinary effects can share one
    /// blend mode and one call. Red 1 at alpha 0.5 becomes 0.5 with alpha 0.5; the additive kind
    /// stores alpha 0, which leaves what lies behind at full strength.
    /// </summary>
    static uint Premultiplied(Color color, Material? look, bool isAdditive = false)
    {
        Color tinted = look is null ? color : color * look.Color;
        bool addsLight = isAdditive || look?.Shader == ShaderKind.Additive;
        return new Color(tinted.R * tinted.A, tinted.G * tinted.A, tinted.B * tinted.A, addsLight ? 0 : tinted.A).Packed;
    }

    void Begin(Renderer renderer, Texture? nextTexture)
    {
        Material? look = renderer.SharedMaterial;
        // A material without a texture counts as none: its colour is already in the vertices, so
        // it need not split a run.
        Material? nextTiling = look?.Texture is null ? null : look;
        bool nextIsOnTop = look?.DrawsOnTop ?? false;
        if (nextTexture != texture || nextTiling != tiling || nextIsOnTop != isOnTop)
        {
            // Flush reads the old values, so it has to come before they are replaced.
            Flush();
            (texture, tiling, isOnTop) = (nextTexture, nextTiling, nextIsOnTop);
        }
    }

    void AddParticles(ParticleEmitter emitter)
    {
        ReadOnlySpan<Particle> particles = emitter.Advance();
        // Returning before Begin keeps an idle emitter from breaking up a run.
        if (particles.IsEmpty)
        {
            return;
        }
        Texture? own = emitter.SharedMaterial?.Texture;
        Begin(emitter, own ?? BuiltInTextures.Particles);
        Rect uv = own is null ? BuiltInTextures.CellOf(emitter.Look) : wholeTexture;
        (Vector3 right, Vector3 up) = emitter.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        foreach (ref readonly Particle particle in particles)
        {
            float half = emitter.WorldSizeOf(particle) / 2;
            (float sin, float cos) = MathF.SinCos((particle.Angle + particle.Spin * emitter.AgeOf(particle)) * Maths.Deg2Rad);
            uint color = Premultiplied(emitter.ColorOf(particle), emitter.SharedMaterial, emitter.IsAdditive);
            // The quad's two half axes are turned together by the angle: at 90 degrees, right
            // becomes up and up becomes the opposite of right.
            stream.AddQuad(emitter.WorldPositionOf(particle), (right * cos + up * sin) * half, (up * cos - right * sin) * half, uv, color);
        }
    }

    void AddSprite(SpriteRenderer renderer, Sprite sprite)
    {
        Begin(renderer, sprite.Texture);
        Matrix4x4 world = renderer.Owner.WorldMatrix;
        Vector3 right = world.X.AsVector3();
        Vector3 up = world.Y.AsVector3();
        // Only the lengths of the world axes, which carry the scale, survive when the sprite turns
        // to the camera.
        if (renderer.FacesCamera)
        {
            (right, up) = (view.Right * right.Length(), view.Up * up.Length());
        }
        Vector2 half = sprite.Size / renderer.PixelsPerUnit / 2;
        stream.AddQuad(world.Translation, right * half.X, up * half.Y, sprite.UvRect, Premultiplied(renderer.Color, renderer.SharedMaterial));
    }

    void AddLine(LineRenderer line)
    {
        ribbon.Clear();
        for (int i = 0; i < line.Points.Count; i++)
        {
            // Runs from 0 at the first point to 1 at the last: three points give 0, 0.5 and 1. The
            // floor of 1 avoids dividing zero by zero for a single point.
            float share = i / Math.Max(1f, line.Points.Count - 1);
            Vector3 position = line.UsesWorldSpace ? line.Points[i] : line.Owner.ToWorldPoint(line.Points[i]);
            ribbon.Add(new RibbonPoint(position, Maths.Lerp(line.StartWidth, line.EndWidth, share), Color.Mix(line.StartColor, line.EndColor, share)));
        }
        AddRibbon(line, line.LiesFlat);
    }

    void AddTrail(TrailRenderer trail)
    {
        IReadOnlyList<(Vector3 Position, float Time)> marks = trail.Advance();
        ribbon.Clear();
        // The ribbon starts at the owner's present place, then follows the marks from the end of
        // the list back, fading towards the end width and colour with age.
        ribbon.Add(new RibbonPoint(trail.Owner.Position, trail.StartWidth, trail.StartColor));
        for (int i = marks.Count - 1; i >= 0; i--)
        {
            float age = (Clock.Time - marks[i].Time) / trail.Lifetime;
            // A mark on the same spot as the point before it would add a segment without length.
            if (marks[i].Position != ribbon[^1].Position)
            {
                ribbon.Add(new RibbonPoint(marks[i].Position, Maths.Lerp(trail.StartWidth, trail.EndWidth, age), Color.Mix(trail.StartColor, trail.EndColor, age)));
            }
        }
        AddRibbon(trail, liesFlat: false);
    }

    void AddRibbon(Renderer renderer, bool liesFlat)
    {
        Begin(renderer, renderer.SharedMaterial?.Texture);
        TriangleStream.Vertex lastLeft = default;
        TriangleStream.Vertex lastRight = default;
        float length = 0;
        for (int i = 0; i < ribbon.Count; i++)
        {
            (Vector3 position, float width, Color color) = ribbon[i];
            Vector3 previous = ribbon[Math.Max(0, i - 1)].Position;
            // The heading runs from the point before to the point after, so neighbouring segments
            // share an edge at a bend. At either end the point itself stands in for the missing
            // neighbour.
            Vector3 heading = ribbon[Math.Min(ribbon.Count - 1, i + 1)].Position - previous;
            Vector3 side = Vector3.Cross(heading, liesFlat ? Vector3.UnitY : view.TowardsEye(position)).Normalized * (width / 2);
            // Distance along the ribbon becomes the texture's U, so a pattern keeps its scale
            // however the points are spaced.
            length += Vector3.Distance(previous, position);
            uint packed = Premultiplied(color, renderer.SharedMaterial);
            var left = new TriangleStream.Vertex(position + side, new Vector2(length, 1), packed);
            var right = new TriangleStream.Vertex(position - side, new Vector2(length, 0), packed);
            if (i > 0)
            {
                // The corners go round the outline, from the previous edge to this one. A ribbon
                // of one point draws nothing.
                stream.AddQuad(lastRight, lastLeft, left, right);
            }
            (lastLeft, lastRight) = (left, right);
        }
    }

    readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
}
