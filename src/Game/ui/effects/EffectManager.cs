/*
 * Makes copies of effect templates and gives each a render texture for images to show. FxRawImage
 * asks for a texture when it starts, replays through it, and hands it back when destroyed; the
 * last image to leave takes the copy and its texture with it. The dictionary is keyed by template,
 * not by copy.
 */
namespace Reefside.Game;

/// <summary>Keeps the copies of effect templates that raw images show, far out along the world's diagonal.</summary>
public class EffectManager : BaseManagerBehaviour<EffectManager>
{
    const int SmallestTexture = 64;
    const int LargestTexture = 2048;
    const int QualityToExponent = 5;

    public readonly Dictionary<FxObj, List<FxSruct>> fxObjDict = [];
    public int effectCount;
    public float curPos = 1000;

    /// <param name="homologous">Shares the template's first copy instead of making one for this image.</param>
    public RenderTexture GetRenderTexture(FxObj fxObj, bool homologous)
    {
        if (!homologous || !fxObjDict.TryGetValue(fxObj, out List<FxSruct>? copies))
            return CreateFxObjInWolrd(fxObj);
        copies[0].refCount++;
        return copies[0].renderTexture;
    }

    /// <summary>
    /// Indexing is sound because a list is dropped as soon as it is empty.
    /// </summary>
    public SceneObject? GetOrgObj(FxObj fxObj, int index) => fxObjDict.GetValueOrDefault(fxObj)?[0].obj;

    public void RePlay(FxObj obj, RenderTexture? texture)
    {
        if (Find(obj, texture)?.obj.OrNull() is not { } copy)
            return;
        copy.SetActive(false);
        copy.SetActive(true);
    }

    public void OnFxImageDestroy(FxObj obj, RenderTexture? texture)
    {
        if (Find(obj, texture) is not { } copy || --copy.refCount > 0)
            return;
        copy.obj.Destroy();
        copy.renderTexture.Release();
        fxObjDict[obj].Remove(copy);
        if (fxObjDict[obj].Count == 0)
            fxObjDict.Remove(obj);
    }

    /// <summary>
    /// The texture tells copies of one template apart, so an image has to pass back the one it was
    /// given.
    /// </summary>
    FxSruct? Find(FxObj obj, RenderTexture? texture) => fxObjDict.GetValueOrDefault(obj)?.Find(copy => copy.renderTexture == texture);

    RenderTexture CreateFxObjInWolrd(FxObj fxObj)
    {
        effectCount++;
        SceneObject copy = fxObj.Owner.Instantiate();
        Vector3 extents = fxObj.containRange.Extents;
        // Moves on by the longest side of the new box: a largest extent of 5 takes 1000 to 1010.
        // Destroying a copy does not move it back.
        curPos += 2 * Math.Max(extents.X, Math.Max(extents.Y, extents.Z));
        copy.Position = new Vector3(curPos);

        // Quality 4 gives 2 to the power of 9, so 512 pixels.
        int size = (int)Math.Clamp(Math.Pow(2, fxObj.quality + QualityToExponent), SmallestTexture, LargestTexture);
        var texture = new RenderTexture(size, size);
        fxObjDict.TryAdd(fxObj, []);
        fxObjDict[fxObj].Add(new FxSruct { obj = copy, renderTexture = texture, refCount = 1 });
        // The copy passes this to its camera in OnStarted, so it has to be set before that runs.
        copy.Require<FxObj>().targetTexture = texture;
        return texture;
    }

    /// <summary>One live copy, and how many images show it.</summary>
    public class FxSruct
    {
        public required SceneObject obj;
        public required RenderTexture renderTexture;
        public int refCount;
    }
}
