namespace Reefside.Game;

/// <summary>Gives one renderer a colour and surface of its own. Objects that differ only in colour are still drawn together.</summary>
public class RenderProperties : Component
{
    const string baseColorId = "_BaseColor";
    const string cutoffId = "_Cutoff";
    const string metallicId = "_Metallic";
    const string smoothnessId = "_Smoothness";
    const string emissionColorId = "_EmissionColor";

    public Color baseColor = Color.White;
    public float alphaCutoff = 0.5f;
    public float metallic;
    public float smoothness = 0.5f;
    public Color emissionColor = Color.Black;

    protected override void OnCreated()
    {
        if (Get<Renderer>()?.Material is not { } block)
            return;
        block.SetColor(baseColorId, baseColor);
        block.SetFloat(cutoffId, alphaCutoff);
        block.SetFloat(metallicId, metallic);
        block.SetFloat(smoothnessId, smoothness);
        block.SetColor(emissionColorId, emissionColor);
    }
}
