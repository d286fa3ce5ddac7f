namespace Reefside.Game;

/// <summary>A raw image that shows an effect template through <see cref="EffectManager"/>.</summary>
public class FxRawImage : UiRawImage
{
    public FxObj? fxObj;

    /// <summary>Shares one copy with every other image of the same template.</summary>
    public bool homologous = true;

    public Action<SceneObject?>? onLoaded;

    [NotStored]
    public bool hasFxInstance;

    public void RePlay()
    {
        if (hasFxInstance)
            EffectManager.Ins?.RePlay(fxObj!, Texture as RenderTexture);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (fxObj is null)
            return;
        Texture = EffectManager.Ins.GetRenderTexture(fxObj, homologous);
        hasFxInstance = true;
        onLoaded?.Invoke(EffectManager.Ins.GetOrgObj(fxObj, 0));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RePlay();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (hasFxInstance)
            EffectManager.Ins?.OnFxImageDestroy(fxObj!, Texture as RenderTexture);
    }
}
