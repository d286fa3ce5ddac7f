namespace Reefside.Game;

/// <summary>References that content hands to code: a figure's accessories and its jump clips.</summary>
public sealed class refsave : Component
{
    public SceneObject[] objs = [];
    public Material[] mats = [];
    public Texture[] texs = [];
    public string[] strs = [];
    public int[] ints = [];
    public AnimationClip[] anims = [];
}

/// <summary>Holds three video clips.</summary>
public sealed class cliplist : Component
{
    public Asset?[] vlips = new Asset?[3];
}
