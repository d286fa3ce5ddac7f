/*
 * Builds the mesh of a sprite or a plain fill as one quad, as nine slices or as a pie. The setters
 * go through Change, so a new value makes the next CurrentMesh run BuildMesh on a cleared mesh.
 * BuildMesh picks the texture and the area, then the shape; texture coordinates come from Uv.
 */
namespace Reefside.Engine;

public enum ImageMode
{
    Simple,
    Sliced,
    Filled,
}

/// <summary>
/// The order matters: BuildMesh takes Clockwise and what follows it for radial, and what comes
/// before for a straight cut.
/// </summary>
public enum FillDirection
{
    Rightward,
    Upward,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite in a rectangle, or a plain fill without one. Radial fills start at the top.</summary>
public class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }
    public ImageMode Mode { get; set => Change(ref field, value); }
    public FillDirection FillDirection { get; set => Change(ref field, value); }
    /// <summary>
    /// NaN becomes 0; the clamp keeps a pie to eight wedges at most.
    /// </summary>
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;
    public bool FillCenter { get; set => Change(ref field, value); } = true;
    public bool KeepAspect { get; set => Change(ref field, value); }

    /// <summary>Shown in place of the sprite while set; a disabled button uses it.</summary>
    public Sprite? OverrideSprite { get; set => Change(ref field, value); }

    Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>
    /// SizeDelta is the whole size only once the anchors meet in one point. An OverrideSprite is
    /// not considered.
    /// </summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = Sprite.Size;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        mesh.UseTexture(Shown?.Texture);
        bool hasBorder = Shown is not null && Shown.Border != Vector4.Zero;
        // A border switches KeepAspect off, in Simple mode too.
        Rect area = KeepAspect && Shown is not null && !hasBorder ? Fitted(Rect.Area, Shown.Size) : Rect.Area;
        if (Mode == ImageMode.Filled && FillDirection >= FillDirection.Clockwise)
        {
            AddPie(mesh, area);
            return;
        }
        // Without a border, the share cuts rectangle and texture alike: 0.25 rightward over a
        // width of 200 gives 50, showing the sprite's left quarter.
        Vector2 shownPart = Mode != ImageMode.Filled ? Vector2.One
            : FillDirection == FillDirection.Rightward ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var filled = new Rect(area.X, area.Y, area.Width * shownPart.X, area.Height * shownPart.Y);
        if (filled.Width <= 0 || filled.Height <= 0)
            return;
        // A filled bar with borders shrinks rather than being cut, so it keeps its round end.
        if (hasBorder && Mode != ImageMode.Simple)
            AddSlices(mesh, filled, Shown!);
        else if (Mode == ImageMode.Simple && Shown is not null && Owner.Get<UiMeshModifier>() is null)
            AddDrawnPart(mesh, filled, Shown.Drawn);
        else
            mesh.AddQuad(filled.Min, filled.Max, Color8.From(Color), Uv(Vector2.Zero), Uv(shownPart));
    }

    Rect Fitted(Rect area, Vector2 shape)
    {
        // The smaller ratio fits both ways: 20 by 20 in 100 by 50 becomes 50 by 50, with 25 spare
        // on either side at pivot 0.5.
        Vector2 size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        Vector2 min = area.Min + (area.Size - size) * Rect.Pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    Vector2 Uv(Vector2 withinSprite) => Shown is { Texture: { } texture } sprite
        ? (sprite.Rect.Min + sprite.Rect.Size * withinSprite) / new Vector2(texture.Width, texture.Height)
        : withinSprite;

    void AddSlices(UiMesh mesh, Rect area, Sprite sprite)
    {
        Vector2 low = new Vector2(sprite.Border.X, sprite.Border.Y) / sprite.Size;
        Vector2 high = new Vector2(sprite.Border.Z, sprite.Border.W) / sprite.Size;
        // Below its native height the whole sprite shrinks, so a thin bar keeps round corners and the middle is never squeezed.
        float shrink = Math.Min(1, area.Height / sprite.Size.Y);
        // The corners narrow further when the area is narrower than the shrunken sprite, which
        // keeps left and right from overlapping. Borders of 10 on a 30 by 30 sprite become 5 in an
        // area of 60 by 15.
        Vector2 scale = sprite.Size * new Vector2(Math.Min(shrink, area.Width / sprite.Size.X), shrink);
        Span<Vector2> lines = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        Span<Vector2> uvs = [Uv(Vector2.Zero), Uv(low), Uv(Vector2.One - high), Uv(Vector2.One)];
        Color8 color = Color8.From(Color);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                Vector2 min = new(lines[x].X, lines[y].Y), max = new(lines[x + 1].X, lines[y + 1].Y);
                // A side without a border makes empty cells, which are skipped.
                if (max.X > min.X && max.Y > min.Y && (FillCenter || x != 1 || y != 1))
                    mesh.AddQuad(min, max, color, new Vector2(uvs[x].X, uvs[y].Y), new Vector2(uvs[x + 1].X, uvs[y + 1].Y));
            }
        }
    }

    /// <summary>Leaves out the clear margins of the sprite: they cost a software driver as much as the pixels that show.</summary>
    void AddDrawnPart(UiMesh mesh, Rect area, Rect drawn) => mesh.AddQuad(
        area.Min + area.Size * drawn.Min, area.Min + area.Size * drawn.Max, Color8.From(Color), Uv(drawn.Min), Uv(drawn.Max));

    /// <summary>
    /// The fan's indices count from 0, so the mesh must be empty here, as CurrentMesh leaves it.
    /// </summary>
    void AddPie(UiMesh mesh, Rect area)
    {
        const int Eighths = 8;
        if (FillAmount <= 0)
            return;
        Color8 color = Color8.From(Color);
        var middle = new Vector2(0.5f);
        mesh.AddVertex(area.Center, color, Uv(middle));
        int wedges = (int)MathF.Ceiling(FillAmount * Eighths);
        for (int i = 0; i <= wedges; i++)
        {
            // The last spoke stops at the fill itself: 0.3 gives spokes at 0, 0.125, 0.25 and 0.3
            // of a turn.
            float angle = Math.Min(FillAmount, (float)i / Eighths) * MathF.Tau * (FillDirection == FillDirection.Clockwise ? 1 : -1);
            var spoke = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            // Dividing by the longer component pushes the spoke out to the square's edge: an
            // eighth of a turn clockwise lands on the corner (1, 1).
            Vector2 rim = middle + spoke / (2 * Math.Max(MathF.Abs(spoke.X), MathF.Abs(spoke.Y)));
            mesh.AddVertex(area.Min + area.Size * rim, color, Uv(rim));
            if (i > 0)
                mesh.AddTriangle(0, i, i + 1);
        }
    }
}
