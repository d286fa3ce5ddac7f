/*
 * Redraws a loaded SVG as a shaded, outlined icon instead of playing back its own drawing. Collect
 * walks the recorded commands and flattens them into a list of pieces, each a fillable path
 * already in the drawing's coordinates. Paint then makes two passes over that list: the rims of
 * the solid pieces, then the pieces themselves in drawing order, with Shade colouring the solid
 * ones. The canvas must already be scaled so that the given size fills it.
 */
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Reefside.Content;

/// <summary>
/// Gives flat SVG shapes the look that all icons share: one outline weight however a shape was scaled, light from the
/// upper left, and a heavier rim around the whole. Translucent shapes and thin strokes stay flat details.
/// </summary>
static class IconPainter
{
    // In hundredths of the icon's height.
    const float LineWidth = 2.6f;
    const float RimWidth = 7f;
    const float RimDrop = 1.8f;
    const float DeepestShade = 6;

    // In the drawing's own units.
    const float ThinnestSolidStroke = 5;

    static readonly SKColor Ink = ToSkia(Palette.Ink);

    sealed record Piece(SKPath Path, SKColor Color, bool IsSolid);

    public static void Paint(SKCanvas canvas, SKSvg svg, Vector2 size)
    {
        List<Piece> pieces = [];
        Collect(svg.Model!, svg.SkiaModel, SKMatrix.Identity, pieces);
        // One hundredth of the height, which keeps line weights in proportion: an icon 50 high has
        // a unit of 0.5 and a rim stroke of 3.5.
        float unit = size.Y / 100;
        using var paint = new SKPaint { IsAntialias = true, Color = Ink, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        // The rims need a pass of their own before any piece is drawn; otherwise the rim of a
        // later piece would cover its neighbours.
        foreach (Piece piece in pieces.Where(piece => piece.IsSolid))
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, RimWidth * unit);
            canvas.DrawPath(piece.Path, paint);
            // Canvas y runs downward, so this second stroke makes the rim heavier below.
            DrawMoved(canvas, piece.Path, 0, RimDrop * unit, paint);
        }
        foreach (Piece piece in pieces)
        {
            if (piece.IsSolid)
            {
                // Drawn first and half covered, so the line lies outside the shape and small shapes keep their colour.
                (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 1.6f * LineWidth * unit, Ink);
                // The stroke is 4.16 units wide and centred on the edge, so 2.08 remain visible
                // once Shade has filled the shape.
                canvas.DrawPath(piece.Path, paint);
                Shade(canvas, piece, unit);
            }
            else
            {
                (paint.Style, paint.Color) = (SKPaintStyle.Fill, piece.Color);
                // Strokes are filled too, because ToPiece has turned them into the area they
                // cover.
                canvas.DrawPath(piece.Path, paint);
            }
        }
    }

    static void Shade(SKCanvas canvas, Piece piece, float unit)
    {
        SKRect box = piece.Path.TightBounds;
        // Small shapes get a thinner shadow: with a unit of 1, a 20 by 40 box gives 2.6, while one
        // with both sides above about 46 gets the full 6.
        float depth = Math.Min(DeepestShade * unit, 0.13f * Math.Min(box.Width, box.Height));
        Color color = Color.Bytes(piece.Color.Red, piece.Color.Green, piece.Color.Blue);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(ShadowOf(color)) };
        // Three layers follow: the whole shape in shadow colour, a light one clipped away from the
        // lower right, and the main colour moved down and right so that a lit edge stays at the
        // upper left.
        canvas.DrawPath(piece.Path, paint);
        canvas.Save();
        canvas.ClipPath(piece.Path, antialias: true);
        canvas.Translate(-0.45f * depth, -depth);
        // Clips add up and stay where they were set, so moving the canvas back leaves only the
        // overlap of the shape and its copy shifted up and left.
        canvas.ClipPath(piece.Path, antialias: true);
        canvas.Translate(0.45f * depth, depth);
        paint.Color = ToSkia(color.Lighter(0.55f));
        canvas.DrawPaint(paint);
        using SKShader light = SKShader.CreateLinearGradient(new SKPoint(box.Left, box.Top), new SKPoint(box.Left, box.Bottom),
            [ToSkia(color.Lighter(0.16f)), piece.Color], SKShaderTileMode.Clamp);
        paint.Shader = light;
        DrawMoved(canvas, piece.Path, 0.2f * depth, 0.45f * depth, paint);
        canvas.Restore();
    }

    /// <summary>Richer rather than greyer: each channel loses more the weaker it already is.</summary>
    static Color ShadowOf(Color color) => Color.Mix(color, color * color, 0.45f) * new Color(0.86f, 0.86f, 0.92f);

    static void DrawMoved(SKCanvas canvas, SKPath path, float x, float y, SKPaint paint)
    {
        canvas.Translate(x, y);
        canvas.DrawPath(path, paint);
        canvas.Translate(-x, -y);
    }

    static void Collect(Model.SKPicture picture, SkiaModel converter, SKMatrix matrix, List<Piece> pieces)
    {
        // Mirrors the canvas's save and restore, so each restore needs an earlier save in the same
        // picture. A nested picture gets its own stack and a copy of the matrix, and cannot
        // disturb the outer one.
        Stack<SKMatrix> saved = [];
        foreach (Model.CanvasCommand command in picture.Commands ?? [])
        {
            switch (command)
            {
                case Model.SaveCanvasCommand or Model.SaveLayerCanvasCommand:
                    saved.Push(matrix);
                    break;
                case Model.RestoreCanvasCommand:
                    matrix = saved.Pop();
                    break;
                case Model.SetMatrixCanvasCommand move:
                    matrix = matrix.PreConcat(converter.ToSKMatrix(move.DeltaMatrix));
                    break;
                case Model.DrawPictureCanvasCommand { Picture: { } inner }:
                    Collect(inner, converter, matrix, pieces);
                    break;
                case Model.DrawPathCanvasCommand { Path: { } path, Paint: { Color: { } color } paint }:
                    pieces.Add(ToPiece(converter.ToSKPath(path), converter.ToSKColor(color), paint, matrix));
                    break;
            }
        }
    }

    static Piece ToPiece(SKPath path, SKColor color, Model.SKPaint paint, SKMatrix matrix)
    {
        bool isStroke = paint.Style == Model.SKPaintStyle.Stroke;
        using var pen = new SKPaint
        {
            Style = isStroke ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = paint.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The stroke is widened before the matrix is applied, so it scales with its shape.
        SKPath outline = pen.GetFillPath(path, resScale: 8);
        outline.Transform(matrix);
        // The width is compared before scaling: a stroke of 4 stays a flat detail even when a
        // transform doubles it. Ink shapes stay flat as well.
        return new Piece(outline, color, color.Alpha == byte.MaxValue && color != Ink && (!isStroke || paint.StrokeWidth >= ThinnestSolidStroke));
    }

    static SKColor ToSkia(Color color)
    {
        Color8 bytes = Color8.From(color);
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
