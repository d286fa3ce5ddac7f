/*
 * Draws underlines for a text as child images and dims them while the text is pressed. Each frame
 * compares the number of cursors in the text's layout with the last one seen; a change measures
 * the lines again and rebuilds all the images. Pressing edits the pixels of the painted textures
 * directly.
 */
namespace Reefside.Game;

public class UnderlineProperty
{
    public Color _color;
    public Vector3 _position;
    public float _width;
    public float _height;
    public Vector2 _privot;
}

/// <summary>Makes a text look like a link: a line under each of its lines, and feedback while it is pressed.</summary>
public class MultipleLinkButton : Component, IPointerDown, IPointerUp
{
    const float PressedOpacity = 0.7f;
    const int FontSizePerThickness = 10;

    public bool _isOnerow = true;
    public float clickscaling = 1;
    public UiText _text = null!;
    public int _curCharacterCount;
    public List<UiImage> _lines = [];
    public Action? _clickEvent;
    public bool _isInitUnderline;
    public bool _isActive = true;

    public Action? ClickEvent { get => _clickEvent; set => _clickEvent = value; }

    public void SetLineActive(bool isactive)
    {
        _isActive = isactive;
        _lines.ForEach(line => line.Owner.SetActive(isactive));
    }

    /// <summary>
    /// Colours only the present images; a rebuild replaces them with new ones.
    /// </summary>
    public void SetLineColor(Color c) => _lines.ForEach(line => line.Color = c);

    /// <summary>
    /// Needed when the text changes but its cursor count does not, since OnFrame would see no
    /// difference.
    /// </summary>
    public void ForceUpdate() => StartRoutine(CheckSize());

    public void OnPointerDown(PointerEvent e) => ShowPress(clickscaling, PressedOpacity);

    public void OnPointerUp(PointerEvent e) => ShowPress(1, 1 / PressedOpacity);

    protected override void OnStarted() => _text = Owner.Require<UiText>();

    protected override void OnFrame()
    {
        int count = _text.Layout.Cursors.Count;
        // The first build goes ahead whatever the count. While inactive nothing is rebuilt, and a
        // change is picked up once active again.
        if (!_isActive || (_isInitUnderline && count == _curCharacterCount))
            return;
        _isInitUnderline = true;
        _curCharacterCount = count;
        CreateUnderLines(GetUnderlinePropertys());
    }

    IEnumerator CheckSize()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Clearing the count makes the next OnFrame see a change and rebuild.
        _curCharacterCount = 0;
    }

    List<UnderlineProperty> GetUnderlinePropertys()
    {
        IReadOnlyList<Vector2> cursors = _text.Layout.Cursors;
        return [.. _text.Layout.Lines.Select(line => new UnderlineProperty
        {
            _color = _text.Color,
            _height = Math.Max(1, _text.FontSize / FontSizePerThickness),
            _width = GetWidth(line.FirstCharacter, cursors),
            _position = (cursors[line.FirstCharacter] - new Vector2(0, line.Height)).WithZ(0),
            _privot = GetTextAnchorPivot(_text.Alignment),
        })];
    }

    /// <summary>
    /// Walks right until X falls, which marks the start of the next line. With X at 0, 10, 22, 0, 9
    /// and a start of 0 it stops at 22, so the width is 22.
    /// </summary>
    static float GetWidth(int idx, IReadOnlyList<Vector2> cursors)
    {
        int last = idx;
        while (last + 1 < cursors.Count && cursors[last].X <= cursors[last + 1].X)
            last++;
        return cursors[last].X - cursors[idx].X;
    }

    static Vector2 GetTextAnchorPivot(UiAlignment anchor) => Enum.IsDefined(anchor) ? anchor.ToPivot() : Vector2.Zero;

    void CreateUnderLines(List<UnderlineProperty> underlines)
    {
        // Removes every child of the text object, so nothing else can be kept under it.
        Owner.DestroyChildren();
        _lines.Clear();
        foreach (UnderlineProperty underline in underlines)
        {
            var line = new SceneObject("underline" + _lines.Count, Owner) { Layer = Owner.Layer }.Add<UiImage>();
            _lines.Add(line);
            line.Rect.Pivot = underline._privot;
            // An empty text keeps one image of no size, and no texture is painted.
            if (_text.Text.Length == 0)
            {
                line.Rect.SizeDelta = Vector2.Zero;
                return;
            }
            line.Sprite = Sprite.Of(Texture.Paint(Math.Max(1, (int)underline._width), (int)underline._height, _ => underline._color));
            Place(line.Rect, underline);
        }
    }

    void Place(UiRect line, UnderlineProperty underline)
    {
        line.AnchorMin = Vector2.Zero;
        line.AnchorMax = Vector2.UnitX;
        // The anchors already span the parent's width, so the measured width only sizes the
        // texture.
        line.SizeDelta = new Vector2(0, underline._height);
        if (_isOnerow)
            line.Pivot = new Vector2(0.5f);
        line.AnchoredPosition = new Vector2(0, _isOnerow ? 0 : underline._position.Y);
    }

    void ShowPress(float scale, float opacityFactor)
    {
        Owner.LocalScale = new Vector3(scale, scale, 1);
        foreach (Texture texture in _lines.Select(line => line.Sprite?.Texture).OfType<Texture>())
        {
            // Alpha is every fourth byte, from index 3. Press and release have to come in pairs:
            // 255 falls to 179, then returns as 256, capped at 255.
            for (int alpha = 3; alpha < texture.Pixels.Length; alpha += 4)
                texture.Pixels[alpha] = (byte)Math.Min(byte.MaxValue, MathF.Round(texture.Pixels[alpha] * opacityFactor, MidpointRounding.AwayFromZero));
            texture.Apply();
        }
    }
}
