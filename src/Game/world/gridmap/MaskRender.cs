/*
 * Feeds a plane's material with the points around which it should clear. InitData caches the
 * material and sends the texture and size once. The refresh methods convert world positions to
 * plane coordinates, store them in the shared pos array and upload that array whole. Slot 0
 * belongs to the centre when children are shown with it, so RefreshPos0 supplies it and RefreshPos
 * fills the slots after it.
 */
namespace Reefside.Game;

/// <summary>A plane lying over the grid map, whose material clears the surroundings of up to five points.</summary>
public class MaskRender : Component
{
    const int PointCount = 5;
    const float RevealSize = 10;

    public static MaskRender Ins = null!;

    public Material mat = null!;
    public float size = 1;
    public Texture? maskTex;
    public SceneObject mTrans = null!;
    public SceneObject mObj = null!;
    public Vector4[] pos = new Vector4[PointCount];

    /// <summary>
    /// Must run before the other methods and before Ins is read, as it sets the material and the
    /// transform they use.
    /// </summary>
    public void InitData()
    {
        Ins = this;
        mTrans = mObj = Owner;
        mat = Owner.Require<Renderer>().Material;
        pos = new Vector4[PointCount];
        size = RevealSize;
        maskTex ??= SourceManager.Ins.Down<Texture>("map/masktex");
        ReSetParm();
    }

    public void ReSetParm()
    {
        mat.SetTexture("_MaskTex", maskTex);
        mat.SetFloat("_Size", size);
    }

    /// <summary>
    /// Replaces slot 0 only; the other points and the count stay as the last Reveal left them.
    /// </summary>
    public void RefreshPos0(SceneObject center)
    {
        pos[0] = OnPlane(center.Position);
        mat.SetVectors("_Pos", pos);
    }

    /// <summary>The children's places follow the centre's.</summary>
    public void RefreshPos(SceneObject tParent) => Reveal(first: 1, [.. tParent.Children.Select(child => child.Position)]);

    public void RefreshPos(Vector3[] wpos) => Reveal(first: 0, wpos);

    public void Show(bool isShow) => mObj.SetActive(isShow);

    public void ShiftShow()
    {
        Show(!mObj.ActiveSelf);
        Log.Info(mObj.ActiveSelf.ToString());
    }

    void Reveal(int first, Vector3[] points)
    {
        // Slots without a point are zeroed so that earlier points do not linger, and points beyond
        // the last slot are dropped.
        for (int k = 0; first + k < PointCount; k++)
            pos[first + k] = k < points.Length ? OnPlane(points[k]) : Vector4.Zero;
        // The kept slots count too: a centre with two children gives 1 + 2 = 3.
        mat.SetFloat("count", first + points.Length);
        mat.SetVectors("_Pos", pos);
    }

    /// <summary>The plane lies flat, so its own y spans the world's z.</summary>
    Vector4 OnPlane(Vector3 point)
    {
        // The plane's middle maps to 0.5. With the plane at x = 10 and scale 20, a point at x = 15
        // gives 0.5 + 5 / 20 = 0.75.
        Vector3 offset = point - mTrans.Position, scale = mTrans.LocalScale;
        return new Vector4(0.5f + offset.X / scale.X, 0.5f + offset.Z / scale.Y, 0, 0);
    }
}
