namespace Reefside.Engine;

/// <summary>
/// Text in English or Chinese, sharp at any scale. It is never cut off: what does not fit spills over its rectangle,
/// unless best fit can shrink it.
/// </summary>
public class UiText : UiGraphic, IUiMeasured
{
    // How far glyphs are grown, in font sizes.
    const float BoldSpread = 1 / 64f;
    const float ThinFaceSpread = 1 / 64f;

    // The outline hangs a little low, which reads as a shadow.
    const float OutlineDrop = 0.4f;

    // A label of a few words; a longer text is left to the collector.
    const int MostCharactersKept = 32;

    [ProcessWide]
    static readonly UiMesh scratch = new();

    [ProcessWide]
    static readonly UiSpares<TextLayout> spareLayouts = new(() => new TextLayout(), layout => layout.Cursors.Count <= MostCharactersKept + 1);

    TextLayout? layout;
    TextLayout? measured;
    Rect laidOutArea;
    int laidOutVersion = -1;
    int atlasSize;

    public string Text { get; set => Relayout(ref field, value ?? ""); } = "";
    public int FontSize { get; set => Relayout(ref field, value); } = 24;
    public bool Bold { get; set => Change(ref field, value); }
    public UiAlignment Alignment { get; set => Relayout(ref field, value); } = UiAlignment.MiddleCenter;
    public bool Wrap { get; set => Relayout(ref field, value); }
    public float LineSpacing { get; set => Relayout(ref field, value); } = 1;

    /// <summary>Uses the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits.</summary>
    public bool BestFit { get; set => Relayout(ref field, value); }
    public int MinSize { get; set => Relayout(ref field, value); } = 16;

    /// <summary>0 stands for <see cref="FontSize"/>.</summary>
    public int MaxSize { get; set => Relayout(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>In layout units; 0 for no outline.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public float PreferredWidth => Measure(float.MaxValue).X;
    public float PreferredHeight => Measure(Wrap ? Rect.Size.X : float.MaxValue).Y;

    public TextLayout Layout
    {
        get
        {
            layout ??= spareLayouts.Take(GetType());
            if (laidOutVersion != ContentVersion || laidOutArea != Rect.Area)
                LayOut(layout);
            return layout;
        }
    }

    /// <summary>Rises whenever the text needs laying out anew.</summary>
    internal int ContentVersion { get; private set; }

    int FullSize => BestFit && MaxSize > 0 ? MaxSize : FontSize;

    protected override void OnCreated()
    {
        base.OnCreated();
        layout ??= spareLayouts.Take(GetType());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (layout is null)
            return;
        spareLayouts.Give(GetType(), layout);
        layout = null;
        laidOutVersion = -1;
    }

    protected override void BuildMesh(UiMesh mesh) => AddGlyphs(mesh, Color, 0);

    private protected override void Decorate(UiMesh mesh)
    {
        if (OutlineWidth <= 0 || mesh.Indices.Count == 0)
            return;
        scratch.Clear();
        AddGlyphs(scratch, OutlineColor.WithAlpha(OutlineColor.A * Color.A * Color.A), OutlineWidth / FullSize);
        scratch.Append(mesh);
        mesh.Clear();
        mesh.Append(scratch);
    }

    private protected override bool AdoptSharpness(float pixelsPerUnit)
    {
        int before = atlasSize;
        atlasSize = GlyphAtlas.SizeFor(Layout.FontSize * pixelsPerUnit);
        return atlasSize != before;
    }

    void AddGlyphs(UiMesh mesh, Color color, float outline)
    {
        TextLayout placed = Layout;
        float size = placed.FontSize;
        Color8 packed = Color8.From(color);
        for (int i = 0; i < Text.Length; i++)
        {
            int codePoint = TextLayout.CodePointAt(Text, i);
            if (codePoint <= ' ')
                continue;
            float weight = Fonts.Find(codePoint).IsThin ? ThinFaceSpread + (Bold ? BoldSpread : 0) : 0;
            GlyphAtlas.Glyph glyph = GlyphAtlas.Get(codePoint, atlasSize, weight + outline);
            if (glyph.Texture is null)
                continue;
            Vector2 pen = placed.Cursors[i] - new Vector2(0, (Fonts.Ascent + outline * OutlineDrop) * size);
            mesh.UseTexture(glyph.Texture);
            mesh.AddQuad(pen + glyph.Min * size, pen + glyph.Max * size, packed, glyph.UvMin, glyph.UvMax);
        }
    }

    void LayOut(TextLayout target)
    {
        laidOutVersion = ContentVersion;
        laidOutArea = Rect.Area;
        int size = FullSize;
        do
            target.BreakLines(Text, size, Wrap ? laidOutArea.Width : float.MaxValue, LineSpacing);
        while (BestFit && !target.Fits(laidOutArea.Size) && --size >= Math.Max(1, MinSize));
        target.Place(Text, laidOutArea, Alignment.ToPivot());
    }

    Vector2 Measure(float maxWidth)
    {
        measured ??= new TextLayout();
        measured.BreakLines(Text, FullSize, maxWidth, LineSpacing);
        return measured.Size;
    }

    void Relayout<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            ContentVersion++;
    }
}
